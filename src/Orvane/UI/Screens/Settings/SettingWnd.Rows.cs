/*
 * Carries out taps on the settings rows. OnOpen hands OnClickItemAction to the rows, and it
 * chooses an action by the row's type. The on/off rows go through Switch, which redraws the page
 * from the stored values after the flip; the others open a window, call a helper or step to the
 * next theme.
 */
using System.Collections.Immutable;

namespace Orvane.UI;

public sealed partial class SettingWnd
{
    private static readonly ImmutableArray<string> ThemeNames = ["Default", "EDM", "Pop", "Sky", "Blue", "Light"];

    private int themeIndex;
    private int clickCount;

    private void OnClickItemAction(SettingItemType type)
    {
        switch (type)
        {
            case SettingItemType.Sound:
                Switch(() => Sounds = !Sounds);
                break;
            case SettingItemType.Music:
                Switch(() => Music = !Music);
                // Music already holds the flipped value, so turning it on plays a second click and
                // turning it off does not.
                if (Music)
                    SoundManager.PlayClick();
                break;
            case SettingItemType.Vibrate:
                Switch(() => Vibrate = !Vibrate);
                break;
            case SettingItemType.Rateus:
                GlobalFunc.OpenWnd<RateUsWnd>();
                break;
            case SettingItemType.Languages:
                SoundManager.PlayClick();
                GlobalFunc.OpenWnd<LanguageWnd>();
                break;
            case SettingItemType.AboutUs:
                SoundManager.PlayClick();
                break;
            case SettingItemType.Privacy:
                GlobalFunc.Privacy();
                break;
            case SettingItemType.TermOfService:
                GlobalFunc.TermOfService();
                break;
            case SettingItemType.Version:
                DebugWnd.Knock(ref clickCount, returnTo: this);
                break;
            case SettingItemType.Theme:
                NextTheme();
                break;
            case SettingItemType.Latency:
                GlobalFunc.OpenWnd<LatencySettingWnd>();
                break;
        }
    }

    private void Switch(Action flip)
    {
        // Comes before the flip, so the tap that turns the sound off asks for its click while
        // effects are still on.
        SoundManager.PlayClick();
        flip();
        UpdateStates();
    }

    private void NextTheme()
    {
        // Applied before the index moves on: the first tap gives "Default", the sixth "Light", and
        // then (5 + 1) % 6 is 0 again.
        GameDataManager.Theme = ThemeNames[themeIndex];
        SetItemText(SettingItemType.Theme, GameDataManager.Theme);
        themeIndex = (themeIndex + 1) % ThemeNames.Length;
    }
}
