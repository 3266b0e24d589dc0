/*
 * Asks for one line of text: Show slides the panel in and keeps the callback, which Submit calls
 * with what was typed.
 */
namespace Orvane.UI;

/// <summary>A panel that slides in to take one line of text.</summary>
public sealed class DebugConsole : Component
{
    private Action<string>? callback;

    private GuiRectAnim Panel => Node.Child<GuiRectAnim>("RootPanel");

    public void Show(Action<string> onCommand)
    {
        Panel.Show();
        callback = onCommand;
    }

    protected override void OnCreate()
    {
        Node.RequireControl("ButtonOk").OnClick(Submit);
        Node.RequireControl("ButtonClose").OnClick(() => Panel.Hide());
    }

    private void Submit()
    {
        // An empty field leaves the panel open and the callback uncalled.
        if (Node.Control<TextField>("InputField").Text is not { Length: > 0 } text)
            return;
        Panel.Hide();
        callback?.Invoke(text);
    }
}
