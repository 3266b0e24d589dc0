/*
 * Keeps one of four pages selected and opens the window that belongs to it. Clicks arrive through
 * the toggles' ValueChanged events and code arrives through SetOn; both end in OnTabChanged, which
 * compares the page with GameDataManager.HomeSelectedPage, opens the new window and then hides the
 * other pages. Initialize must have wired the tabs before anything else here is called.
 */
namespace Orvane.UI;

/// <summary>The bar of tabs that switches among the four main pages.</summary>
public sealed class UIMainMenu(Node parent) : UIItem(parent)
{
    /// <summary>
    /// Equals no tab's index, so while HomeSelectedPage holds it, selecting any tab passes the
    /// check in OnTabChanged. Given to SetOn, it selects the settings.
    /// </summary>
    public const int NoPage = -1;
    public const int HomePage = 0;
    public const int TownPage = 1;
    public const int SearchPage = 2;
    public const int SettingsPage = 3;

    private UIMainMenuToggle m_levelToggle = null!;
    private UIMainMenuToggle m_shopToggle = null!;
    private UIMainMenuToggle m_settingsToggle = null!;
    private UIMainMenuToggle m_searchToggle = null!;
    private bool m_MuteSound;

    public override string TemplateName => nameof(UIMainMenu);

    /// <summary>The furthest room that has opened since the player last looked at the town, or 0.</summary>
    private static int NewRoom => TownDataManager.Instance.HasNewArrive(DiamondsManager.Instance.Stars);

    /// <summary>Selects a page on the player's behalf, without a click. An index that is no page selects the settings.</summary>
    public void SetOn(int index)
    {
        int page = index is HomePage or TownPage or SearchPage ? index : SettingsPage;
        // Covers both the event that the next line may raise and the direct call after it, so
        // neither plays a click. If the event did open the page, the direct call stops at the
        // HomeSelectedPage check and nothing opens twice.
        m_MuteSound = true;
        TabOf(page).toggle.IsOn = true;

        // A tab that was on already has raised no event.
        OnTabChanged(page, isOn: true);
        m_MuteSound = false;
        // Selecting the town clears its red dot in OnTabChanged, so the dot is worked out again
        // from the room data.
        CheckShopRedpoint();
    }

    public void CheckShopRedpoint() => m_shopToggle.SetRedPoint(NewRoom > 0);

    protected override bool Initialize()
    {
        m_levelToggle = WireTab("LevelToggle", HomePage);
        m_shopToggle = WireTab("ShopToggle", TownPage);
        m_settingsToggle = WireTab("SettingsToggle", SettingsPage);
        m_searchToggle = WireTab("SearchToggle", SearchPage);
        CheckShopRedpoint();
        return base.Initialize();
    }

    private static void OpenPage(int page)
    {
        switch (page)
        {
            case HomePage:
                AppAnalyticsHelper.FireEvent(Event_Type.click_tab_main);
                GlobalFunc.OpenWnd<HomeNewWnd>();
                break;
            case TownPage:
                AnalyDataHelper.Track(EventName.enter_tabSkin);
                GlobalFunc.OpenWnd<TownWnd>();
                TownDataManager.Instance.LastArriveID = NewRoom;
                break;
            case SearchPage:
                AppAnalyticsHelper.FireEvent(Event_Type.click_tab_search);
                GlobalFunc.OpenWnd<SearchNewWnd>();
                AnalyDataHelper.Track(EventName.enter_search);
                break;
            case SettingsPage:
                AppAnalyticsHelper.FireEvent(Event_Type.click_tab_setting);
                GlobalFunc.OpenWnd<SettingWnd>();
                break;
        }
    }

    /// <summary>
    /// GetWindow finds only listed windows, so a page that was never opened is skipped; reading
    /// Instance here would create an object for it.
    /// </summary>
    private static void HidePagesBut(int page)
    {
        if (page != HomePage)
            ViewManager.GetWindow<HomeNewWnd>()?.Hide();
        if (page != TownPage)
            ViewManager.GetWindow<TownWnd>()?.Hide();
        if (page != SearchPage)
            ViewManager.GetWindow<SearchNewWnd>()?.Hide();
        if (page != SettingsPage)
            ViewManager.GetWindow<SettingWnd>()?.Hide();
    }

    private UIMainMenuToggle WireTab(string name, int page)
    {
        var tab = Root.Control<UIMainMenuToggle>(name);
        // The handler looks the tab up by page when the event fires, so the fields that TabOf
        // reads must be assigned by then.
        tab.toggle.ValueChanged += isOn => OnTabChanged(page, isOn);
        return tab;
    }

    private UIMainMenuToggle TabOf(int page) => page switch
    {
        HomePage => m_levelToggle,
        TownPage => m_shopToggle,
        SearchPage => m_searchToggle,
        _ => m_settingsToggle,
    };

    private void OnTabChanged(int page, bool isOn)
    {
        // Runs before the early return, so the look of a tab follows its state even when it is
        // switched off or its page is already selected.
        TabOf(page).SetEnable(isOn);
        if (page == TownPage)
            m_shopToggle.SetRedPoint(false);
        if (!isOn || GameDataManager.HomeSelectedPage == page)
            return;
        // Stored before the page opens, so a nested selection of the same page returns at the
        // check above instead of opening it again.
        GameDataManager.HomeSelectedPage = page;
        if (!m_MuteSound)
            SoundManager.PlayClick();
        OpenPage(page);
        // Hiding comes after opening: hiding the active page first could hand the active place to
        // a window beneath it for a moment.
        HidePagesBut(page);
    }
}
