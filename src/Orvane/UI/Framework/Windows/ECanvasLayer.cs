namespace Orvane.UI;

/// <summary>The canvases that windows live on, bottom first.</summary>
public enum ECanvasLayer
{
    Main = 0,

    /// <summary>Full screens.</summary>
    SubWindow = 1,

    /// <summary>The loading screen and the advert break.</summary>
    Popup = 2,

    /// <summary>Dialogs, toasts and reward popups.</summary>
    MessageBox = 3,

    /// <summary>The shared bars. It is sorted just above the active window whenever that shows them.</summary>
    Common = 4,

    Guide = 5,

    /// <summary>Has no canvas.</summary>
    unknown = 6,
}
