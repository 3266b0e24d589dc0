namespace Orvane.Templates;

/// <summary>The pieces that the song cells share.</summary>
internal static class SongParts
{
    private const float PillInset = 18;
    private const float BadgeSize = 60;
    private const float TagOverhang = 8;
    private const float TagPadding = 12;

    /// <summary>A cover that a cell fills with its song's.</summary>
    public static Node SongCover(string name, float size) => Cover(name, size).With(new CoverView());

    public static Node Author() => PlainText("SongAuthor", size: Metrics.SmallText).Quiet().AlignLeft().Ellipsis();

    /// <summary>A pill that is slimmer than its tap target, for a row of a list.</summary>
    /// <param name="growth">How much wider it may grow for long words.</param>
    public static Node RowButton(string name, float width, Node caption, string? icon = null, float growth = 0) =>
        Group(name, Panel("Face", Color.White, Shape.Round).Rimmed(1).Stretch(top: PillInset, bottom: PillInset))
            .Add(icon == null ? [] : [Icon("Icon", icon, 48)])
            .Add(caption.Bold().Shadowed(0.28f).Snug())
            .Size(width, Metrics.TapTarget)
            .With(new Button(), new CaptionLayout { EndRoom = 0.14f, IconGap = 8, Growth = growth })
            .AsSecondary();

    /// <summary>An empty heart, with a full one, its "Mark", to lay over it.</summary>
    public static Node FavoriteButton(string name) =>
        Group(name, Icon("Icon", "icon_heart_outline", 56).Quiet(), Icon("Mark", "icon_heart", 58).Tint(Palette.Rose).Inactive())
            .Size(Metrics.TapTarget)
            .With(new Button());

    /// <summary>Makes a whole cover a button, with a badge in its corner that says what it does.</summary>
    public static Node CoverButton(string name, string icon, Color color) =>
        Group(name, Badge("Badge", icon, color).Pin(Anchors.BottomRight, -6, 6)).Stretch().With(new Button());

    /// <summary>A ring around the badge of a <see cref="CoverButton"/>.</summary>
    public static Node LoadRing(string name) =>
        Panel(name, Palette.Amber, Shape.Round)
            .Set<Shape>(ring => (ring.Thickness, ring.FillMethod) = (6, FillMethod.CounterClockwise))
            .Size(BadgeSize)
            .Pin(Anchors.BottomRight, -6, 6)
            .Inactive();

    /// <summary>Three slots, which fill with stars or crowns from the left.</summary>
    public static Node Rating(string name, string sprite, float size)
    {
        Node[] slots = [Slot(), Slot(), Slot()];
        return Row(name, size / 16, slots).With(new UICrownList { crownObjects = [.. slots.Select(slot => slot.Children[0])] });

        Node Slot() => Icon("Slot", sprite + "_empty", size).Add(Icon("Earned", sprite, size));
    }

    /// <summary>A mark for each difficulty, in their order, each starting at the node's left edge.</summary>
    public static Node DifficultyMarks(string name) =>
        Group(
            name,
            DifficultyMark("Easy", 1, Palette.Easy),
            DifficultyMark("Normal", 2, Palette.Normal),
            DifficultyMark("Hard", 3, Palette.Hard));

    /// <summary>
    /// A label for each tag, from 1 on, over the top left corner of a cover. A tag grows rightwards until it ends
    /// <paramref name="room"/> right of the cover's left edge, then stands out leftwards as far as <paramref name="overhang"/>
    /// past that edge; only a word too long for both shrinks.
    /// </summary>
    public static Node Tags(string name, float room, float overhang)
    {
        float words = room + overhang - 2 * TagPadding;
        return Group(
                name,
                Tag("New", Color.Hex(0x1FA9D6), Text("Text", "tag_new", Metrics.SmallText).Bold().Snug(words)),
                Tag("Pick", Palette.Control, Icon("Icon", "star", 36)),
                Tag("Hot", Color.Hex(0xF0456B), Text("Text", "tag_hot", Metrics.SmallText).Bold().Snug(words)))
            .Pin(Anchors.TopLeft, -TagOverhang, TagOverhang)
            .With(new CornerTags { Reach = room + TagOverhang });
    }

    private static Node Badge(string name, string icon, Color color) =>
        Panel(name, color, Shape.Round).Rimmed(0.35f).Size(BadgeSize).Add(Icon("Icon", icon, 36));

    private static Node Tag(string name, Color color, Node content) =>
        Panel(name, color, radius: 14)
            .Size(0, 44)
            .Pin(Anchors.TopLeft)
            .With(new Stack(Axis.Horizontal) { Padding = TagPadding, FitsContent = true })
            .Add(content);

    // The bars tell the difficulties apart for a player who cannot tell their colours.
    private static Node DifficultyMark(string key, int level, Color color) =>
        Group(key, Enumerable.Range(0, 3).Select(index => LevelBar(index, index < level ? color : color.WithAlpha(0.22f))))
            .Add(Text("Text", key, Metrics.SmallText).Bold().Tint(color).AlignLeft().Size(200, 44).Pin(Anchors.Left, 46))
            .Size(0, 28)
            .Pin(Anchors.Left);

    private static Node LevelBar(int index, Color color) =>
        Panel("Bar", color, radius: 3).Size(9, 12 + 8 * index).Pin(Anchors.BottomLeft, 13 * index);
}
