namespace Orvane.UI;

public sealed partial class MessageBoxWnd
{
    /// <summary>Shows the text of a key.</summary>
    public void Show(string content) => Show(content, MsgBoxStyle);

    /// <summary>Shows the text of a key, formatted with the arguments if there are any.</summary>
    public void Show(string content, Style style, params object[] args)
    {
        MsgBoxStyle = style;
        Present(content.Length > 0 ? Format(UILocalization.Name(content), args) : null);
    }

    /// <summary>Shows a text as it stands, with other words on the OK button.</summary>
    public void Show(string content, Style style, string okText)
    {
        MsgBoxStyle = style;
        Present(content, okText);
    }

    /// <summary>Shows a text that is not looked up, formatted with the arguments if there are any.</summary>
    public void Show(string content, StyleExt styleExt, params object[] args)
    {
        MsgBoxStyleExt = styleExt;
        GameLog.Debug("MessageBox:" + content);
        Present(Format(LanguageManager.ValidateText(content), args));
    }

    /// <summary>Shows a text as it stands on the topmost layer, and keeps it above whatever else is put there.</summary>
    public void ShowTopLayer(string content, Style style, string okLabel = "", string quitLabel = "")
    {
        ShowTopLayer(content, style, okLabel, quitLabel, titleLabel: "");
        ControlHelper.Attach(WndObject)?.OnUpdate = SetAsLastSibling;
    }

    /// <summary>Shows a text as it stands on the topmost layer, where later windows may cover it. The box shows no title.</summary>
    public void ShowTopLayer(string content, Style style, string okLabel, string quitLabel, string titleLabel)
    {
        if (WndObject == null)
            mCanvasLayer = ECanvasLayer.Guide;
        MsgBoxStyle = style;
        Present(content, okLabel, quitLabel);
    }

    // A text without arguments is no format, so it may hold braces.
    private static string Format(string text, object[] args) => args.Length == 0 ? text : LanguageManager.Format(text, args);

    private void Present(string? content, string okLabel = "", string cancelLabel = "")
    {
        if (WndObject == null)
            Open();
        else
            Show();
        if (WndObject == null)
            return;

        Content = content ?? Content;
        BtnOKContent = okLabel.Length > 0 ? okLabel : UILocalization.Name(OKBtnLable);
        BtnCancleContent = cancelLabel.Length > 0 ? cancelLabel : UILocalization.Name(CancleBtnLable);
    }
}
