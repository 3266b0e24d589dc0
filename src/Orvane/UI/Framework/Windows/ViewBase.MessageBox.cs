namespace Orvane.UI;

// Each of these replaces a message box that is open.
public abstract partial class ViewBase<T>
{
    public static void MessageBox(string content, params object[] args) => MessageBox(MessageBoxWnd.Style.OK, content, args);

    public static void MessageBox(MessageBoxWnd.Style style, string content, params object[] args) =>
        FreshMessageBox().Show(content, style, args);

    public static void MessageBox(MessageBoxWnd.Style style, string content, string okText) =>
        FreshMessageBox().Show(content, style, okText);

    public static void MessageBox(MessageBoxWnd.StyleExt extStyle, string content, params object[] args) =>
        FreshMessageBox().Show(content, extStyle, args);

    /// <summary>The answer to a message box that leaves no way to go on.</summary>
    public static void OnClickedTimeOutQuit() => App.Current.Quit();

    private static MessageBoxWnd FreshMessageBox()
    {
        ViewManager.Close(typeof(MessageBoxWnd));
        return MessageBoxWnd.Instance;
    }
}
