/*
 * Runs the settings page and holds the properties behind its switches. OnOpen collects the rows
 * under RootParent by type, gives them the tap handler, hides the idle ones and fills in the rest
 * through UpdateStates. The static properties read the stored values, and the setters for sound
 * and music also bring the live SoundManager into line. UpdateStates runs again when the page is
 * shown, a switch is flipped or the language changes.
 */
namespace Orvane.UI;

/// <summary>The page of the main menu that holds a row for each setting.</summary>
public sealed partial class SettingWnd : ViewBase<SettingWnd>
{
    /// <summary>
    /// Holds one row per type, so a later row of the same type replaces an earlier one. For a type
    /// without a row, GetItem gives null and the SetItem methods do nothing.
    /// </summary>
    private readonly Dictionary<SettingItemType, UISettingItem> SettingItems = [];

    public static bool Sounds
    {
        get => GameDataManager.sfx_on;
        set
        {
            SoundManager.Instance?.sfx_on = value;
            GameDataManager.sfx_on = value;
        }
    }

    public static bool Music
    {
        get => GameDataManager.music_on;
        set
        {
            GameDataManager.music_on = value;
            // SwitchMusicState is not told which state is wanted, so it is called only when the
            // live flag differs from the new value. The stored choice is already written by then
            // and survives the early return.
            if (SoundManager.Instance is not { } sound || sound.music_on == value)
                return;
            sound.SwitchMusicState();

            // A game that was started with the music off has no song to go back to.
            if (value && sound.CurrentMusicAudioSource == null)
                GameManager.Instance.PlayBackMusic();
        }
    }

    public static bool Vibrate
    {
        get => GameDataManager.Vibrate;
        set => GameDataManager.Vibrate = value;
    }

    public static string Language => LanguageManager.usedLanguage;

    public UISettingItem? GetItem(SettingItemType type) => SettingItems.GetValueOrDefault(type);

    public void SetItemState(SettingItemType type, int state) => GetItem(type)?.State = state;

    public void SetItemActive(SettingItemType type, bool active) => GetItem(type)?.Activate = active;

    public void SetItemText(SettingItemType type, string text) => GetItem(type)?.StringText = text;

    public void UpdateStates()
    {
        SetItemState(SettingItemType.Sound, StateOf(Sounds));
        SetItemState(SettingItemType.Music, StateOf(Music));
        SetItemState(SettingItemType.Vibrate, StateOf(Vibrate));
        SetItemText(SettingItemType.Languages, LanguageManager.GetNativeLangName(Language));
        SetItemText(SettingItemType.Version, Const.AppVersion);
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        HideDebugTools();
        RequireControl("BtnClose").OnClick(GoHome);
        // Copies the stored choices to the live manager, so that the comparison in the Music
        // setter starts from matching flags.
        if (SoundManager.Instance is { } sound)
            (sound.sfx_on, sound.music_on) = (Sounds, Music);
        LanguageManager.LanguageChanged += HandleLanguageChanged;

        // Drops the rows of an earlier opening before collecting the current ones.
        SettingItems.Clear();
        foreach (var item in RequireControl("RootParent").GetAllInChildren<UISettingItem>())
        {
            item.clickAction = OnClickItemAction;
            SettingItems[item.settingType] = item;
        }

        // Needs the filled dictionary, because SetItemActive skips a row that it cannot find.
        HideIdleRows();
        UpdateStates();
    }

    protected override void OnShow()
    {
        AppAnalyticsHelper.SetPage("Setting");
        UpdateStates();
    }

    /// <summary>
    /// The event belongs to a static member, so a handler left on it would keep the closed page
    /// alive and still updating.
    /// </summary>
    protected override void OnClose() => LanguageManager.LanguageChanged -= HandleLanguageChanged;

    /// <summary>
    /// On is 0 and Off is 1, the reverse of the usual numbers for a bool, so true becomes 0.
    /// </summary>
    private static int StateOf(bool isOn) => isOn ? UISettingItem.On : UISettingItem.Off;

    private void HandleLanguageChanged(string language) => UpdateStates();

    /// <summary>Takes away the rows that could do nothing on this machine, or that have no address to open.</summary>
    private void HideIdleRows()
    {
        var settings = GameSettings.Current;
        SetItemActive(SettingItemType.Vibrate, Device.CanVibrate);
        SetItemActive(SettingItemType.Rateus, settings.StoreHost.Length > 0);
        SetItemActive(SettingItemType.Privacy, settings.PublisherSite.Length > 0);
        SetItemActive(SettingItemType.TermOfService, settings.PublisherSite.Length > 0);
    }

    // The tab hid every other page, so closing alone would leave an empty screen.
    private void GoHome()
    {
        GotoPrevWindow();
        UIRoot.Instance.MainMenu?.SetOn(UIMainMenu.HomePage);
    }
}
