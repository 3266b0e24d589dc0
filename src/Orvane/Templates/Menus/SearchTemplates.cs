/*
 * Builds two search pages and the view that opens over the newer-named one. Both pages put the
 * same search box above a typed song list inside BetweenBars, which keeps them clear of the
 * resource bar and the main menu. SearchNewWnd also gives the list's area to a view of sections,
 * whose templates come from SearchSectionTemplates, and adds the initially inactive PopView.
 * PopView spans the whole page instead, so it adds the resource bar's height to its own offsets.
 */
namespace Orvane.Templates;

/// <summary>The search pages.</summary>
public static class SearchTemplates
{
    /// <summary>
    /// The space reserved for the search box above each list, not the box's own height, which is
    /// one tap target.
    /// </summary>
    private const float BoxHeight = 132;

    /// <summary>How far the text frame, at rest, stays inside the box on either side.</summary>
    private const float FrameInset = 38;

    /// <summary>
    /// The typed list and the section view fill the same area below the box, so only one of them
    /// can usefully be in view at a time. PopView is a sibling of the search root, not a child, and
    /// can therefore cover it entirely.
    /// </summary>
    [Template]
    public static Node SearchNewWnd() =>
        Page(
            BetweenBars(
                "SearchRoot",
                SearchBox(),
                SongListTemplates.MainList("SongMainList").Stretch(top: BoxHeight),
                Group("SearchListView")
                    .Stretch(top: BoxHeight)
                    .With(new SearchListRootView { Params = SearchSectionTemplates.Sections(), PaddingEnd = Metrics.Gap })),
            PopView());

    /// <summary>
    /// MainList already stretches over its parent; the second Stretch replaces that with an inset
    /// for the box.
    /// </summary>
    [Template]
    public static Node SearchWnd() =>
        Page(BetweenBars("SearchRoot", SearchBox(), SongListTemplates.MainList(nameof(UIMainList)).Stretch(top: BoxHeight)));

    /// <summary>
    /// Children measure from below the resource bar, so their top insets leave its height out.
    /// </summary>
    private static Node BetweenBars(string name, params IEnumerable<Node> children) =>
        Group(name, children).Stretch(top: Metrics.ResourceBarHeight, bottom: Metrics.MainMenuHeight);

    /// <summary>
    /// With a box of width W, the frame runs from 38 to W - 212, as its width is W - 250. The
    /// cancel button is 164 wide and ends at W - 30, so it starts at W - 194, 18 past the frame.
    /// Changing either width means checking that gap.
    /// </summary>
    private static Node SearchBox()
    {
        // The box reaches past the page margin by the frame's inset, so the frame's left edge
        // lands exactly on the margin: with a margin of 48, the box starts at 10 and the frame at
        // 10 + 38.
        const float margin = Metrics.SideMargin - FrameInset;
        // The face extends 16 above and below the 73-high frame, 105 in all. The viewport starts
        // at 104, which is 20 past the icon's end at 32 + 52, and its mask cuts off text that runs
        // longer. TextField gets both labels from inside it.
        return Group(
                "SearchBox",
                TextFrame(
                    Panel("Face", Palette.Card, Shape.Round).Rimmed(0.2f).Stretch(top: -16, bottom: -16),
                    Icon("Icon", "icon_search", 52).Quiet().Pin(Anchors.Left, 32),
                    Group(
                            "Viewport",
                            Text("Placeholder", "search_placeholder")
                                .Tint(Palette.QuietText.WithAlpha(0.7f))
                                .AlignLeft()
                                .Stretch()
                                .Out(out var hint),
                            new Node("Text").With(new Label { Alignment = Anchors.Left }).Stretch().Out(out Label text))
                        .Stretch(left: 104, right: 36)
                        .With(new Mask())),
                TextButton("CleanTxtBtn", "cancel").Size(164, Metrics.TapTarget).Pin(Anchors.Right, -FrameInset + 8).OnEscape())
            .AlongTop(Metrics.TapTarget, left: margin, right: margin)
            .With(new TextField { Label = text, Placeholder = hint });
    }

    /// <summary>Spans the box from its left end, so that a narrower frame makes room on the right.</summary>
    private static Node TextFrame(params IEnumerable<Node> children) =>
        new Node("TextFrame") { AnchorMin = Anchors.Left, AnchorMax = Anchors.Right, Pivot = Anchors.Left }
            .Size(-250, 73)
            .At(FrameInset, 0)
            .Add(children);

    /// <summary>
    /// Three lists share one area under the title, and SearchPopView holds a reference to each.
    /// Both category views reuse the search page's cells with a size of 462; the single-lane one
    /// needs a picture as wide as ContentWidth if that is larger.
    /// </summary>
    private static Node PopView()
    {
        // Unlike the page's own lists, these are not inside BetweenBars, so the resource bar has
        // to be counted here.
        const float listTop = Metrics.ResourceBarHeight + BoxHeight;
        // Leaves one tap target for the back button, which itself starts 12 left of the page
        // margin.
        const float titleLeft = Metrics.SideMargin + Metrics.TapTarget;
        return Group(
                "SearchPopView",
                Backdrop("Backdrop"),
                BackButton("BtnBack").Pin(Anchors.TopLeft, Metrics.SideMargin - 12, -Metrics.ResourceBarHeight).Out(out var back),
                Group("TitleImage", Title("").Named("TitleText").AlignLeft().Stretch().Out(out LocalizationText title))
                    .AlongTop(Metrics.TapTarget, Metrics.ResourceBarHeight, titleLeft, Metrics.SideMargin),
                SearchSectionTemplates.Categories("GenreView", lanes: 2, cellSize: 462)
                    .Stretch(top: listTop, bottom: Metrics.MainMenuHeight)
                    .Out(out SearchGenreListView genres),
                SearchSectionTemplates.Categories("DifficultyView", lanes: 1, cellSize: 462)
                    .Stretch(top: listTop, bottom: Metrics.MainMenuHeight)
                    .Out(out SearchGenreListView difficulties),
                SongListTemplates.MainList("SongView")
                    .Stretch(top: listTop, bottom: Metrics.MainMenuHeight)
                    .Out(out UIMainList songs))
            .Stretch()
            .Inactive()
            .With(new SearchPopView
            {
                backButton = back,
                genreListView = genres,
                difficultyListView = difficulties,
                songMainList = songs,
                titleText = title,
            });
    }
}
