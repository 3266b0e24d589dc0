/*
 * Pairs a touch lock with the connection overlay: a start locks touches only when it opens the
 * window, and one made while the window exists just shows it again, so starts are not counted and
 * a single end undoes them.
 */
namespace Orvane.Core;

public static partial class Global
{
    /// <summary>Blocks touches and raises the connection overlay, until <see cref="ShowLoadingEnd"/>.</summary>
    public static void ShowLoadingStart(bool showBg)
    {
        GameLog.Debug("ShowLoadingStart------------");
        if (EmptyForLoadingWnd.Exist)
        {
            EmptyForLoadingWnd.Instance.Show(showBg);
            return;
        }

        SetTouchEventEnable(false);
        EmptyForLoadingWnd.Instance.Open(showBg);
    }

    public static void ShowLoadingEnd()
    {
        GameLog.Debug("ShowLoadingEnd------------");
        SetTouchEventEnable(true);
        ViewManager.Close(typeof(EmptyForLoadingWnd));
    }
}
