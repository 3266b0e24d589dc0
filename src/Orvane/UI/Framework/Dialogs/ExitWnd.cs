namespace Orvane.UI;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitWnd : ViewBase<ExitWnd>
{
    protected override void OnOpen()
    {
        RequireControl("no").OnClick(PlayClick);
        RequireControl("yes").OnClick(() =>
        {
            PlayClick();
            App.Current.Quit();
        });
    }

    private static void PlayClick() => SoundManager.Instance?.Play(SoundManager.Sound.click);
}
