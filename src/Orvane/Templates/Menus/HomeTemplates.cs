/*
 * Builds the node tree of the home page: a featured-song card, a row of filter tabs under it and a
 * song list that fills the rest down to the main menu. HomeNewWnd places these three from the top
 * down, with offsets derived from the card's height. UISongPlayer builds the card alone and leaves
 * its size to the caller, because SongListTemplates also uses it as a row template. Nodes are
 * captured with Out while a tree is built and are then handed to the component that drives them,
 * so that component is attached last.
 */
using static Orvane.Templates.SongParts;

namespace Orvane.Templates;

/// <summary>The home page.</summary>
public static class HomeTemplates
{
    /// <summary>
    /// The card's own layout assumes this height: the cover's margin, the clock's foot and the
    /// filter's top are worked out from it. HomeNewWnd passes it to AlongTop.
    /// </summary>
    private const float PlayerHeight = 372;
    private const float PlayerRadius = 44;
    private const float CoverSize = 312;
    /// <summary>
    /// Equal space above and below the cover: (372 - 312) / 2 = 30. The same 30 is reused at the
    /// card's left and right.
    /// </summary>
    private const float CoverMargin = (PlayerHeight - CoverSize) / 2;
    /// <summary>
    /// The text column starts after the cover and a margin on each side of it: 312 + 2 * 30 = 372.
    /// </summary>
    private const float TextLeft = CoverSize + 2 * CoverMargin;
    /// <summary>
    /// What is left of the card after the cover's column and a right margin of 30, so ContentWidth
    /// - 402.
    /// </summary>
    private const float TextWidth = Metrics.ContentWidth - TextLeft - CoverMargin;
    private const float FilterTop = Metrics.ResourceBarHeight + PlayerHeight + 8;
    /// <summary>
    /// One tap target below the filter's top, less 4, so the list begins 4 units above the foot of
    /// tabs of that height.
    /// </summary>
    private const float ListTop = FilterTop + Metrics.TapTarget - 4;
    private const float WayInWidth = 240;
    /// <summary>
    /// The clock shares the card's lowest line with the way-in button, so it gets the text width
    /// less that button's 240 and half a gap.
    /// </summary>
    private const float ClockWidth = TextWidth - WayInWidth - Metrics.Gap / 2;
    private const float DifficultyHeight = 44;

    /// <summary>
    /// The empty note is built before the list because the list's component needs a reference to
    /// it; it starts inactive. The filter is pinned at a negative y since offsets from the top run
    /// downwards as negatives, while Stretch and AlongTop take positive insets.
    /// </summary>
    [Template]
    public static Node HomeNewWnd() =>
        Page(
            UISongPlayer().AlongTop(PlayerHeight, Metrics.ResourceBarHeight, Metrics.SideMargin, Metrics.SideMargin),
            Filter("UISongFiltler").Pin(Anchors.Top, y: -FilterTop),
            EmptyNote("Empty", "no_songs_here").At(0, -216).Inactive().Out(out var empty),
            Group("UISongItemList").Stretch(top: ListTop, bottom: Metrics.MainMenuHeight).With(new SongItemList
            {
                PaddingSides = Metrics.SideMargin,
                PaddingEnd = Metrics.Gap / 2,
                songTemplate = new(SongListTemplates.UISongItem),
                favoriteTemplate = new(SongListTemplates.FavoriteRow),
                achievementTemplate = new(RewardTemplates.UIAchievementItem),
                emptyNote = empty,
            }));

    /// <summary>
    /// The y values passed to Line, DifficultyMarks and Clock are measured from the card's middle,
    /// upwards positive: heading 134, name 74, author 16, difficulty -78, clock -132. Moving one
    /// line means checking its neighbours. The three way-in buttons lie on the same spot, and only
    /// BtnEnter starts active.
    /// </summary>
    public static Node UISongPlayer() =>
        Group(
                "UISongPlayer",
                Panel("Card", Palette.RaisedCard, PlayerRadius).Stretch().With(new Mask { Radius = PlayerRadius }).Add(
                    Wash("Backdrop").Out(out CoverView backdrop),
                    MusicVisuals.SpectrumRow("Spectrum", Color.White.WithAlpha(0.1f), Metrics.ContentWidth, 168)
                        .Pin(Anchors.Bottom)),
                Panel("Rim", Color.Clear, PlayerRadius).Rimmed(0.3f).Stretch(),
                SongCover("Cover", CoverSize).Pin(Anchors.Left, CoverMargin).Out(out CoverView cover).Add(
                    Panel("Frame", Color.Clear, Metrics.Gap).Rimmed(0.35f).Stretch(),
                    CoverButton("BtnTryPlay", "icon_headphones", Palette.Dim).Out(out var listen),
                    CoverButton("BtnTryPause", "icon_stop", Palette.Rose).Out(out var stop),
                    LoadRing("LoadProgress").Out(out Shape ring)),
                Line(Text("Heading", "featured_song", Metrics.SmallText).Bold().Tint(Palette.Star), y: 134, width: 456),
                Line(PlainText("SongName", size: Metrics.TitleText).Bold().Shadowed(0.3f), y: 74).Out(out Label name),
                Line(Author(), y: 16).Out(out Label author),
                DifficultyMarks("HardLevel").Size(0, DifficultyHeight).Pin(Anchors.Left, TextLeft, -78).Out(out var difficulty),
                Clock("TimerFresh", y: -132).Out(out Label clock),
                FavoriteButton("BtnFevorite").Pin(Anchors.TopRight, -6, -2).Out(out var favorite),
                WayIn(MainButton("BtnEnter", "play")).Out(out var enter),
                WayIn(AdButton("BtnAdEnter", "free").Grows()).Inactive().Out(out var advert),
                WayIn(PriceButton("BtnCostEnter")).Inactive().Out(out var pay))
            .With(new UISongPlayer
            {
                mSongCover = cover,
                backdrop = backdrop,
                mFevorite = favorite.Child("Mark"),
                btnEnter = enter,
                btnAdEnter = advert,
                btnCostEnter = pay,
                btnFevorite = favorite,
                mBtnTryPlay = listen,
                mBtnTryPause = stop,
                mLoadProgress = ring,
                mSongAuthor = author,
                mSongName = name,
                hardLevelGo = difficulty,
                timerFreshText = clock.KeptClearOf([enter, advert, pay], lifting: difficulty),
            });

    /// <summary>A cover under violet light, drawn from so few pixels that only a glow is left of it.</summary>
    private static Node Wash(string name) =>
        new Node(name)
            .Size(Metrics.ContentWidth)
            .With(new Image { Detail = 0.012f, Color = Color.Hex(0x8A5CFF).WithAlpha(0.5f) }, new CoverView());

    /// <summary>
    /// Keeps the text's own height and changes only its width, then pins it to the text column. The
    /// y is the distance from the card's middle.
    /// </summary>
    private static Node Line(Node text, float y, float width = TextWidth) =>
        text.AlignLeft().Size(width, text.Height).Pin(Anchors.Left, TextLeft, y);

    /// <summary>
    /// One line, centred where it is given, in a box that is pinned by its foot: when the way in grows into it and its words
    /// wrap, they rise over the difficulty's line, which goes up with them.
    /// </summary>
    private static Node Clock(string name, float y)
    {
        // Aligning to the bottom keeps the last line at the foot of the box, so extra lines push
        // upwards.
        var clock = PlainText(name, size: Metrics.SmallText).Quiet().Set<Label>(label => label.Alignment = Anchors.BottomLeft);
        // Read before Size below replaces the height; afterwards it would give the doubled box
        // instead of one line.
        float line = clock.Height;
        // Turns a centre measured from the card's middle into a foot measured from its bottom. For
        // y = -132 the centre is 186 - 132 = 54 up; with a line of 40 the box is 80 high, its foot
        // is at 34 and a single line is again centred at 54.
        return clock.Size(ClockWidth, 2 * line).Pin(Anchors.BottomLeft, TextLeft, PlayerHeight / 2 + y - line / 2);
    }

    /// <summary>
    /// Returns the same label, so the call can sit inside the player's initializer, where the
    /// buttons and the difficulty node have already been captured.
    /// </summary>
    private static Label KeptClearOf(this Label clock, Node[] wayIn, Node lifting)
    {
        // KeepsClear receives the candidate buttons as a set, because any of them may be the one
        // in view.
        clock.Node.With(new KeepsClear { Of = wayIn, Lifts = [lifting] });
        return clock;
    }

    /// <summary>
    /// Gives each button the same size and place, 30 in from the right and 24 up from the bottom,
    /// so one can stand in for another without moving the layout.
    /// </summary>
    private static Node WayIn(Node button) =>
        button.Size(WayInWidth, Metrics.TapTarget).Pin(Anchors.BottomRight, -CoverMargin, CoverMargin - 6);

    /// <summary>Lets the pill grow with its words, as a song row's does, and spend less of itself on its ends.</summary>
    private static Node Grows(this Node button) =>
        button.Set<CaptionLayout>(layout => (layout.EndRoom, layout.IconGap, layout.Growth) = (0.14f, 12, Metrics.TapTarget));

    /// <summary>
    /// The tabs need 180 + 3 * 212 + 4 * 12 = 864 units plus one tap target for the heart; widening
    /// a tab widens the whole row.
    /// </summary>
    private static Node Filter(string name)
    {
        // The row carries this group and UISongFilter refers to it, so both must get the same
        // instance.
        var tabs = new ToggleGroup();
        return Row(
                name,
                12,
                FilterTab("All", "all", 180).Set<Toggle>(tab => tab.IsOn = true),
                HeartTab("Favorite"),
                FilterTab("Hard", "Hard", 212),
                FilterTab("Normal", "Normal", 212),
                FilterTab("Easy", "Easy", 212))
            .With(tabs, new UISongFilter { toggleGroup = tabs });
    }

    private static Node FilterTab(string name, string key, float width)
    {
        var tab = Tab(name, key).Size(width, Metrics.TapTarget);
        // Labels on a face that is currently hidden are included, so the text keeps one size when
        // the tab switches between on and off.
        tab.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.FontSize = 36);
        return tab;
    }

    private static Node HeartTab(string name)
    {
        // The tab has separate "On" and "Off" faces, so each gets its own heart, the latter in the
        // quiet tint.
        var tab = Tab(name, key: "").Size(Metrics.TapTarget);
        tab.Child("On").Add(Icon("Icon", "icon_heart", 48));
        tab.Child("Off").Add(Icon("Icon", "icon_heart", 48).Quiet());
        return tab;
    }
}
