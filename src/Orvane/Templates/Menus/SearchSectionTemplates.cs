/*
 * Builds the sections of the search page and the cells that their lists repeat. Sections hands out
 * templates that wrap the section methods, and each section puts a list under a shared heading
 * made by Section. The lists in turn hold cell templates: SongChild for song rows, CategoryCell or
 * StarCell for grids. SongBox is the common body of both song cells, and its out parameters let
 * each caller wire the same parts into its own component. Categories is also used by the search
 * pop view, so a change to its cells shows there too.
 */
using static Orvane.Templates.SongParts;

namespace Orvane.Templates;

/// <summary>The sections of the search page, and their cells.</summary>
public static class SearchSectionTemplates
{
    /// <summary>
    /// Section uses this both as the title's height and as the list's top inset, and the
    /// notification card starts from it as well.
    /// </summary>
    private const float HeadHeight = 112;
    /// <summary>
    /// Side of the square cover. The stars, name and author of a song box are placed relative to
    /// it, and it is also the cell size of the horizontal song list.
    /// </summary>
    private const float SongSize = 276;

    /// <summary>Room for a cell to swell under the mouse without being cut by its list.</summary>
    private const float SwellRoom = 8;

    /// <summary>
    /// The stops share one colour and differ only in opacity, 0 then 0.6 then the colour's own, so
    /// the picture fades into the shade without a tint of another hue.
    /// </summary>
    private static readonly Gradient UnderTitle =
        new((0, Palette.Dim.WithAlpha(0)), (0.6f, Palette.Dim.WithAlpha(0.6f)), (1, Palette.Dim));

    /// <summary>
    /// The arguments are positional, so their order decides which section each template serves. The
    /// first two share SongSection. Methods are passed, not called, so no section is built here.
    /// </summary>
    public static SearchParams Sections() =>
        new(new(SongSection), new(SongSection), new(GenreSection), new(DifficultySection), new(StarSection));

    /// <summary>A grid of illustrated cells.</summary>
    public static Node Categories(string name, int lanes, float cellSize) =>
        Grid(name, lanes, cellSize, () => CategoryCell(MathF.Max(cellSize, Metrics.ContentWidth / lanes)));

    /// <summary>
    /// The preview's buttons and ring sit in a group of one tap target, because CoverButton
    /// stretches to its parent and would otherwise cover the whole box. Its top is at TapTarget -
    /// 276, so its foot meets the cover's: a target of 100 starts 176 down and ends at 276. The box
    /// is 384 high, and the author's line ends at 330 + 44 = 374.
    /// </summary>
    [Template]
    public static Node UISongItemBox() =>
        SongBox(out var cover, out var name, out var author, out var stars)
            .Size(SongSize, 384)
            .Add(
                Group(
                        "Preview",
                        CoverButton("BtnTryPlay", "icon_headphones", Palette.Dim).Out(out var listen),
                        CoverButton("BtnTryPause", "icon_stop", Palette.Rose).Out(out var stop),
                        LoadRing("LoadProgress").Out(out Shape ring))
                    .Size(Metrics.TapTarget)
                    .Pin(Anchors.TopRight, y: Metrics.TapTarget - SongSize),
                IconButton("BtnEnter", "icon_play").Pin(Anchors.TopRight).Out(out var enter))
            .With(new UISongItemBox
            {
                mSongCover = cover,
                mSongName = name,
                mSongAuthor = author,
                mStarList = stars,
                mBtnTryPlay = listen,
                mBtnTryPause = stop,
                mLoadProgress = ring,
                mBtnEnter = enter,
            });

    /// <summary>
    /// This list runs sideways, so the swell room goes on PaddingSides, above and below the cells,
    /// while the page margins go on its start and end. The notification card is added to the
    /// section itself, not to the list, and so has to clear the heading: its top is 112 + 8 = 120.
    /// </summary>
    private static Node SongSection() =>
        Section(
            Group("ChildView").With(new SearchSongListView
            {
                Axis = Axis.Horizontal,
                Spacing = Metrics.Gap,
                PaddingStart = Metrics.SideMargin,
                PaddingEnd = Metrics.SideMargin,
                PaddingSides = SwellRoom,
                cellTemplate = new(SongChild),
                cellSize = SongSize,
            }))
            .Add(
                Card(
                        "Notification",
                        Icon("Cat", "mascot_asleep").Size(312, 220).Pin(Anchors.Left, Metrics.SideMargin),
                        Paragraph("Text", "", lines: 4).AlignLeft().Stretch(408, Metrics.Gap, Metrics.SideMargin, Metrics.Gap))
                    .Stretch(Metrics.SideMargin, HeadHeight + SwellRoom, Metrics.SideMargin, Metrics.Gap));

    /// <summary>
    /// The cells are 322 in size, but each picture is a square whose side is the larger of 322 and
    /// a third of ContentWidth, so it covers the cell both ways and the cell's mask crops the
    /// excess.
    /// </summary>
    private static Node GenreSection() => Section(Categories("GenreView", lanes: 3, cellSize: 322));

    /// <summary>
    /// Has the same view name, lane count and component as the genre section; only the cell size
    /// differs.
    /// </summary>
    private static Node DifficultySection() => Section(Categories("GenreView", lanes: 3, cellSize: 336));

    // All four counts are in view, and the page of a whole section can only list songs or illustrated cells.
    private static Node StarSection()
    {
        var section = Section(Grid("GenreView", lanes: 2, cellSize: 168, StarCell));
        // Finds the button by the name that Section gives it, so the two must be renamed together.
        section.Child("BtnMore").Inactive();
        return section;
    }

    /// <summary>
    /// Stretches the list below the heading itself, so callers pass it unplaced. In the "see more"
    /// button the text stops 60 from the right edge, and the 40-wide arrow, set 16 in, takes 16 to
    /// 56, which leaves 4 between them.
    /// </summary>
    private static Node Section(Node list) =>
        Group(
                "Section",
                Text("TitleText", "", 48).Bold().AlignLeft().Size(696, HeadHeight).Pin(Anchors.TopLeft, Metrics.SideMargin),
                Group(
                        "BtnMore",
                        Text("Text", "see_more", 36).Quiet().AlignRight().Stretch(right: 60),
                        Icon("Icon", "icon_chevron_right", 40).Quiet().Pin(Anchors.Right, -16))
                    .Size(264, Metrics.TapTarget)
                    .Pin(Anchors.TopRight, -Metrics.Gap, 4)
                    .With(new Button()),
                list.Stretch(top: HeadHeight))
            .With(new SearchViewHolder());

    /// <summary>
    /// Here the page margins are on the sides and the swell room is at the start and end, the
    /// reverse of the song list, which scrolls the other way. The cell arrives as a function, so
    /// each cell can be built as a tree of its own.
    /// </summary>
    private static Node Grid(string name, int lanes, float cellSize, Func<Node> cell) =>
        Group(name).With(new SearchGenreListView
        {
            Lanes = lanes,
            Spacing = Metrics.Gap,
            PaddingStart = SwellRoom,
            PaddingEnd = SwellRoom,
            PaddingSides = Metrics.SideMargin,
            cellTemplate = new(cell),
            cellSize = cellSize,
        });

    /// <summary>
    /// Sets no size, since the list that holds it has a cellSize. In the tag, the lock spans -42 to
    /// -8 around the centre and the video icon 0 to 42, so the pair is centred with 8 between;
    /// resizing one icon means moving both.
    /// </summary>
    private static Node SongChild() =>
        SongBox(out var cover, out var name, out var author, out var stars)
            .Add(
                Panel("AdTag", Palette.Dim, Shape.Round)
                    .Rimmed(0.35f)
                    .Size(124, 60)
                    .Pin(Anchors.TopRight, -10, -10)
                    .Add(Icon("Lock", "icon_lock", 34).At(-25, 0), Icon("Video", "icon_video", 42).At(21, 0))
                    .Out(out var adTag))
            .With(new SongChildViewHolder
            {
                mSongCover = cover,
                mSongName = name,
                mSongAuthor = author,
                mAdTag = adTag,
                mStarList = stars,
            });

    /// <summary>
    /// Offsets of the form n - SongSize count up from the cover's foot. The plate's top is at 66 -
    /// 276 = -210 and it is 56 high, so it ends 10 above the foot. The stars are 3 * 40 + 2 * 2.5 =
    /// 125 wide from x = 25, which centres them on the 156-wide plate starting at 10. The whole box
    /// is a button, so controls that callers add lie on top of it.
    /// </summary>
    private static Node SongBox(out CoverView cover, out Label name, out Label author, out UICrownList stars) =>
        Group(
                "Song",
                Group("SongCover", SongCover("Cover", SongSize).Out(out cover), Frame(Metrics.Gap)).AlongTop(SongSize),
                Panel("StarsPlate", Palette.Dim, Shape.Round).Size(156, 56).Pin(Anchors.TopLeft, 10, 66 - SongSize),
                Rating("ShowStars", "star", 40).Pin(Anchors.TopLeft, 25, 59 - SongSize).Out(out stars),
                Group("SongName", PlainText("SongNameTxt", size: Metrics.SmallText).Bold().AlignLeft().Stretch().Out(out name))
                    .AlongTop(48, SongSize + 10),
                Author().AlongTop(44, SongSize + 54).Out(out author))
            .With(new Button());

    /// <param name="pictureSize">The side of the square picture, which the cell crops.</param>
    private static Node CategoryCell(float pictureSize) =>
        Group(
                "Category",
                Group(
                        "Views",
                        new Node("Background").Size(pictureSize).With(new Image()).Out(out Image picture),
                        Panel("Shade", UnderTitle, radius: 0).AlongBottom(132),
                        PlainText("NameText", size: Metrics.ButtonText)
                            .Bold()
                            .Shadowed()
                            .AlignLeft()
                            .AlongBottom(64, 10, 26, 26)
                            .Out(out Label title))
                    .Stretch()
                    .With(new Mask { Radius = Metrics.CardRadius }),
                Frame(Metrics.CardRadius))
            .With(new Button(), new GenreCellViewHolder { mTextTitle = title, mBackground = picture });

    /// <summary>
    /// Uses the same GenreCellViewHolder as CategoryCell, but fills mCrownList where that one fills
    /// mBackground, so code that reads the holder meets cells with either one unset. In a 168-high
    /// cell the stars span 76 to 144 from the foot and the name 14 to 70.
    /// </summary>
    private static Node StarCell() =>
        Group(
                "StarCount",
                RaisedCard(
                        "Views",
                        Rating("ShowStars", "star", 68).At(0, 26).Out(out UICrownList stars),
                        PlainText("NameText", size: 36)
                            .Quiet()
                            .AlongBottom(56, 14, Metrics.Gap, Metrics.Gap)
                            .Out(out Label title))
                    .Stretch())
            .With(new Button(), new GenreCellViewHolder { mTextTitle = title, mCrownList = stars });

    /// <summary>
    /// A clear panel with only a rim. It is added after the picture so that it lies over it, and
    /// its radius has to match the corners it outlines.
    /// </summary>
    private static Node Frame(float radius) => Panel("Frame", Color.Clear, radius).Rimmed(0.2f).Stretch();
}
