namespace Orvane.Core;

/// <summary>The names of the dialogs' sounds.</summary>
public static class Common_Const
{
    public const string Sound_UI_Common_Back = "ui_common_back";
    public const string Sound_UI_Common_Click = "ui_common_click";
    public const string Sound_UI_Common_Select = Sound_UI_Common_Click;
}
