/*
 * Builds the typed song list and the rows it can show. MainList creates the scroller and gives
 * UIMainList one template for each kind of row, some from here and others from the home, result
 * and reward templates. UISongItem and UISongItemLow are the same SongRow at two heights, and
 * SongRow derives the cover and text column from that height. The row's buttons, tags and marks
 * come from SongParts, and the built nodes are handed to the row's component at the end.
 */
using static Orvane.Templates.SongParts;

namespace Orvane.Templates;

/// <summary>The typed list and its rows. A row's height includes the gap to the next.</summary>
public static class SongListTemplates
{
    /// <summary>
    /// SongRow splits this into 8 above and 8 below its background, so neighbouring rows show 16
    /// between their cards.
    /// </summary>
    private const float RowGap = 16;
    /// <summary>
    /// Space around the cover inside the card; the row's buttons keep the same distance from the
    /// right.
    /// </summary>
    private const float CoverMargin = 18;
    /// <summary>
    /// Shared by the play, advert and price buttons and the star goal, and subtracted from the
    /// text's width, so widening the buttons narrows the words.
    /// </summary>
    private const float ButtonWidth = 204;
    private const float ButtonText = 36;

    /// <summary>What a cover's tag keeps clear of the song's name beside it.</summary>
    private const float TagClearance = 8;

    /// <summary>A <see cref="UIMainList"/> that fills its parent.</summary>
    public static Node MainList(string name) =>
        Group(
                name,
                ListView("Scroller", spacing: 0).Out(out RecyclingList scroller),
                EmptyNote("Empty", "").At(0, 120).Inactive().Out(out var empty))
            .Stretch()
            .With(new UIMainList
            {
                scroller = scroller,
                emptyNote = empty,
                songTemplate = new(UISongItem),
                copiedSongTemplate = new(UISongItemLow),
                playerTemplate = new(HomeTemplates.UISongPlayer),
                titleTemplate = new(UISongTitle),
                favoriteTemplate = new(FavoriteRow),
                resultTemplate = new(ResultTemplates.UISettlement),
                achievementTemplate = new(RewardTemplates.UIAchievementItem),
            });

    /// <summary>
    /// The height comes from UIMainList, so the row and the list use one number. The line step
    /// suits that height and has to be revisited if it changes.
    /// </summary>
    public static Node UISongItem() => SongRow(UIMainList.SongHeight, lineStep: 56);

    /// <summary>
    /// The lower row only tightens the lines, to 47; its nodes and component are those of
    /// UISongItem.
    /// </summary>
    public static Node UISongItemLow() => SongRow(UIMainList.CopiedSongHeight, lineStep: 47);

    /// <summary>
    /// Sets no height of its own. The label fills the row, and the component keeps a reference to
    /// it to change the words.
    /// </summary>
    public static Node UISongTitle() =>
        Group("UISongTitle", PlainText("Title", size: Metrics.ButtonText).Bold().AlignLeft().Stretch().Out(out Label title))
            .With(new UISongTitle { songTitle = title });

    /// <summary>
    /// Glow and heart share a centre: -6 + 220 / 2 = 104 and 50 + 108 / 2 = 104, both 4 above the
    /// middle. Resizing either means moving it to match. The divider stands 16 above the row's foot
    /// because the height includes the gap.
    /// </summary>
    public static Node FavoriteRow() =>
        Group(
            "FavoriteRow",
            Glow("Glow", Palette.Rose.WithAlpha(0.5f), 220).Pin(Anchors.Left, -6, 4),
            Icon("Heart", "heart_full", 108).Pin(Anchors.Left, 50, 4),
            Paragraph("Text", "favorite_hint").AlignLeft().Pin(Anchors.Left, 216, 4),
            Divider().Pin(Anchors.Bottom, y: RowGap));

    /// <summary>
    /// The header is pushed below the resource bar, so the list's top adds both heights.
    /// </summary>
    [Template]
    public static Node FevoriteWnd() =>
        Page(
            PageHeader("favorite", offset: Metrics.ResourceBarHeight),
            MainList(nameof(UIMainList))
                .Stretch(top: Metrics.ResourceBarHeight + Metrics.HeaderHeight, bottom: Metrics.MainMenuHeight));

    /// <param name="lineStep">The distance between the three lines of words.</param>
    private static Node SongRow(float height, float lineStep)
    {
        // The cover fills the card's height less a margin at top and bottom: a row of 200 gives
        // 200 - 16 - 36 = 148. The row must be higher than 52 for any cover to remain.
        float coverSize = height - RowGap - 2 * CoverMargin;
        // For that row the words start at 18 + 148 plus a gap.
        float textLeft = CoverMargin + coverSize + Metrics.Gap;
        // Reserves one button, the heart and a gap on the right. The button row really takes 18 +
        // 204 + 6 and a tap target, so the words stop a gap less 24 before the heart.
        float textWidth = Metrics.ContentWidth - textLeft - ButtonWidth - Metrics.TapTarget - Metrics.Gap;
        // The words hang from a group of no height on the row's middle line, so their y values are
        // offsets from it: 56, 2 and -54 for a line step of 56, or 47, 2 and -45 for 47. The
        // button row holds every kind of button at once, and UISongItem gets each of them to
        // choose from. Labels and the heart's mark are fetched by child name, so "Text" and "Mark"
        // must match the names given where they are built. In mStateShows the sparkle belongs to
        // the second entry, so the order counts.
        return Group(
                "UISongItem",
                Group("Background", Card("Plain").Stretch(), LastPlayedCard("LastPlayed").Stretch())
                    .Stretch(top: RowGap / 2, bottom: RowGap / 2)
                    .With(new SkipsFocus())
                    .Out(out var background),
                Icon("Sparkle", "sparkle", 40).Tint(Palette.Star).Pin(Anchors.TopRight, -14, -18).Out(out var sparkle),
                SongCover("Cover", coverSize).Pin(Anchors.Left, CoverMargin).Out(out CoverView cover).Add(
                    Panel("Spectrum", Palette.Shade, Metrics.Gap)
                        .Stretch()
                        .Add(MusicVisuals.SpectrumBars("Bars", Palette.Text, height: 64).Pin(Anchors.BottomLeft, 14, 16))
                        .Out(out var spectrum),
                    CoverButton("BtnTryPlay", "icon_headphones", Palette.Dim).Out(out var listen),
                    CoverButton("BtnTryPause", "icon_stop", Palette.Rose).Out(out var stop),
                    LoadRing("LoadProgress").Out(out Shape ring),
                    // A long tag may stand out over the row's edge, into half of the list's margin.
                    Tags("Tags", coverSize + Metrics.Gap - TagClearance, CoverMargin + Metrics.SideMargin / 2).Out(out var tags)),
                Group(
                        "Words",
                        PlainText("SongName").Bold().AlignLeft().Size(textWidth, 56).At(0, lineStep).Out(out Label name),
                        Author().Size(textWidth, 44).At(0, 2).Out(out Label author),
                        Group(
                                "Details",
                                Group(
                                        "UnlockInfo",
                                        Rating("Stars", "star", 46).Pin(Anchors.Left).Out(out UICrownList stars),
                                        CountedCrowns("Crowns").Pin(Anchors.Left).Out(out UICrownList crowns))
                                    .Stretch()
                                    .Out(out var unlockInfo),
                                DifficultyMarks("HardLevel").Pin(Anchors.Left).Out(out var difficulty))
                            .Size(textWidth, 0)
                            .At(0, 2 - lineStep))
                    .Size(textWidth, 0)
                    .Pin(Anchors.Left, textLeft),
                Icon("LockInfo", "icon_lock", height / 6).Quiet().Pin(Anchors.TopRight, -16, -height / 13).Out(out var lockInfo),
                Row(
                        "Buttons",
                        6,
                        FavoriteButton("BtnFevorite").Out(out var favorite),
                        RowButton("BtnEnter", ButtonWidth, Text("Text", "play", ButtonText)).Out(out var enter),
                        // A locked song shows no heart, so the advert's words may take its room.
                        RowButton("BtnAdEnter", ButtonWidth, Text("Text", "free", ButtonText), "icon_video", Metrics.TapTarget)
                            .Out(out var advert),
                        RowButton("BtnCostEnter", ButtonWidth, PlainText("Text", size: ButtonText), "diamond").Out(out var pay),
                        StarGoal("StarUnlock").Out(out var starGoal))
                    .Pin(Anchors.Right, -CoverMargin))
            .With(new UISongItem
            {
                mStateShows = [new(), new() { objects = [sparkle] }],
                mBackground = background,
                spectrum = spectrum,
                mBtnTryPlay = listen,
                mBtnTryPause = stop,
                mLoadProgress = ring,
                mSongCover = cover,
                mBtnFevorite = favorite,
                mFevorite = favorite.Child("Mark"),
                mLockInfo = lockInfo,
                mUnlockInfo = unlockInfo,
                mSongName = name,
                mSongAuthor = author,
                mBtnEnter = enter,
                mBtnAdEnter = advert,
                mBtnCostEnter = pay,
                tagGo = tags,
                HardLevelGo = difficulty,
                starUnlock = starGoal,
                starUnlockText = starGoal.Child<Label>("Text"),
                mCostNum = pay.Child<Label>("Text"),
                mCrownList = crowns,
                mStarList = stars,
            });
    }

    /// <summary>
    /// Adds a second shape to the panel's own: a ring 4 thick, with a gradient running left to
    /// right, around the raised card's fill. SongRow lays it over the plain card in the same group,
    /// at the same size.
    /// </summary>
    private static Node LastPlayedCard(string name) =>
        Panel(name, Palette.RaisedCard).With(new Shape
        {
            Gradient = Palette.Action,
            GradientDirection = Vector2.UnitX,
            Radius = Metrics.CardRadius,
            Thickness = 4,
        });

    /// <summary>
    /// The label joins the row after the three slots. Rating has already collected its crownObjects
    /// by then, so the label is not counted as a crown. It is captured by Add before Set assigns
    /// it, and that order has to stay.
    /// </summary>
    private static Node CountedCrowns(string name) =>
        Rating(name, "crown", 46)
            .Add(PlainText("More", size: Metrics.SmallText).Bold().Tint(Palette.Crown).Snug().Out(out Label more))
            .Set<UICrownList>(crowns => crowns.moreText = more);

    /// <summary>
    /// As wide as the row's buttons so that it can take their place, but it carries no Button and
    /// does not react to a tap. Icon and text get no positions here; CaptionLayout arranges them.
    /// SongRow looks up the label as "Text".
    /// </summary>
    private static Node StarGoal(string name) =>
        Panel(name, Palette.Well, Shape.Round)
            .Size(ButtonWidth, 84)
            .Add(Icon("Icon", "star", 48), PlainText("Text", size: ButtonText).Bold().Quiet().Snug())
            .With(new CaptionLayout());
}
