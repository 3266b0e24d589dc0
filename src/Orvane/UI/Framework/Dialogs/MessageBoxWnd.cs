namespace Orvane.UI;

/// <summary>A text with up to two buttons. Styles apply when it opens; showing an open one changes only its texts.</summary>
public sealed partial class MessageBoxWnd : ViewBase<MessageBoxWnd>
{
    public const string OKBtnLable = "MessageBox_Button_Confirm";
    public const string CancleBtnLable = "MessageBox_Button_Cancel";

    private const float FadeDelay = 1;
    private const float FadeTime = 1;

    /// <summary>Given the button that was pressed, before the box closes.</summary>
    public Action<Node>? OnClickedOk;

    /// <inheritdoc cref="OnClickedOk"/>
    public Action<Node>? OnClickedCancle;

    private Label mContent = null!;
    private Node mBtnOK = null!;
    private Node mBtnCancle = null!;
    private ECanvasLayer mCanvasLayer = ECanvasLayer.MessageBox;

    public enum Style
    {
        OK_CANCLE = 0,
        OK = 1,
        CANCLE = 2,
        NONE = 3,
    }

    public enum StyleExt
    {
        /// <summary>No buttons and no dimming; it closes by itself.</summary>
        Toast = 0,

        /// <summary>A toast that fades out.</summary>
        Alpha = 1,

        Solid = 2,
    }

    /// <summary>The buttons of the next box to open. Closing one resets it.</summary>
    public static Style MsgBoxStyle
    {
        get => App.Shared<NextStyles>().mWndStyle;
        set => App.Shared<NextStyles>().mWndStyle = value;
    }

    /// <summary>The manner of the next box to open. Closing one resets it.</summary>
    public static StyleExt MsgBoxStyleExt
    {
        get => App.Shared<NextStyles>().mWndStyleExt;
        set => App.Shared<NextStyles>().mWndStyleExt = value;
    }

    public override ECanvasLayer CanvasLayer => mCanvasLayer;
    public override bool CanBeActiveWindow => false;

    public string Content
    {
        get => mContent.Text;
        set => mContent.Text = value;
    }

    public string BtnOKContent
    {
        get => mBtnOK.Child<Label>("Text").Text;
        set => mBtnOK.Child<Label>("Text").Text = value;
    }

    public string BtnCancleContent
    {
        get => mBtnCancle.Child<Label>("Text").Text;
        set => mBtnCancle.Child<Label>("Text").Text = value;
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.KeepOriginal;
        mContent = Control<Label>("Content");
        mBtnOK = RequireControl("IbtnSure").OnClick(() => Answer(OnClickedOk, mBtnOK));
        mBtnCancle = RequireControl("IbtnCancle").OnClick(() => Answer(OnClickedCancle, mBtnCancle));

        bool isToast = MsgBoxStyleExt != StyleExt.Solid;
        var style = isToast ? Style.NONE : MsgBoxStyle;
        RequireControl("Alpha").SetActive(style != Style.NONE);
        mBtnOK.SetActive(style is Style.OK_CANCLE or Style.OK);
        mBtnCancle.SetActive(style is Style.OK_CANCLE or Style.CANCLE);

        if (MsgBoxStyleExt == StyleExt.Alpha)
            CanvasGroup.FadeTo(0, FadeTime).Delayed(FadeDelay);
        if (isToast)
            Root.Attach(new AutoClose(this));
    }

    protected override void OnClose() => (MsgBoxStyle, MsgBoxStyleExt) = (Style.OK_CANCLE, StyleExt.Solid);

    private void Answer(Action<Node>? callback, Node button)
    {
        GlobalFunc.PlaySound(Common_Const.Sound_UI_Common_Click);
        (OnClickedOk, OnClickedCancle) = (null, null);
        callback?.Invoke(button);
        Close();
    }

    private sealed class NextStyles
    {
        public Style mWndStyle = Style.OK_CANCLE;
        public StyleExt mWndStyleExt = StyleExt.Solid;
    }
}
