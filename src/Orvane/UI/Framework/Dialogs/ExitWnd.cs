/*
 * On opening, gives both buttons the click sound, and makes "yes" quit the app right after it.
 */
namespace Orvane.UI;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitWnd : ViewBase<ExitWnd>
{
    protected override void OnOpen()
    {
        RequireControl("no").OnClick(SoundManager.PlayClick);
        RequireControl("yes").OnClick(() =>
        {
            SoundManager.PlayClick();
            App.Current.Quit();
        });
    }
}
