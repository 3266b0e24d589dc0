namespace Orvane.Templates;

/// <summary>The town page: its rooms, and the bubble that asks a price.</summary>
public static partial class TownTemplates
{
    private const float BubbleWidth = 264;

    /// <summary>From the middle of a badge to the bubble beside it.</summary>
    private const float BubbleReach = 60;

    [Template]
    public static Node TownWnd() =>
        Page(
            Text("Hint", "town_hint", Metrics.SmallText)
                .Quiet()
                .AlongTop(48, Metrics.ResourceBarHeight - 8, Metrics.SideMargin, Metrics.SideMargin),
            Group("CatRoomList").Stretch(top: Metrics.ResourceBarHeight + 56, bottom: Metrics.MainMenuHeight).With(new CatRoomList
            {
                Spacing = Metrics.Gap,
                PaddingSides = Metrics.SideMargin,
                PaddingEnd = Metrics.Gap,
                roomHeight = RoomHeight,
                roomTemplates = [new(Room_0), new(Room_1), new(Room_2), new(Room_3)],
            }),
            Group(
                    "UICostConfirm",
                    Bubble("CoinCostLeft", side: -1).Out(out UICoinCost left),
                    Bubble("CoinCostRight", side: 1).Out(out UICoinCost right))
                .Stretch()
                .With(new SkipsFocus(), new UICostConfirm { leftCostNum = left, rightCostNum = right })
                .OnEscape());

    /// <summary>A price whose pivot lies beyond its tail, on what it is the price of.</summary>
    /// <param name="side">-1 to open to the left, 1 to the right.</param>
    private static Node Bubble(string name, int side)
    {
        var tail = Panel("Tail", Palette.Paper, radius: 6).Size(40).At(-side * (BubbleWidth / 2 - 4), 0).Turn(45);
        var face = Panel("Face", Palette.Paper, Metrics.CardRadius)
            .Set<Shape>(shape => shape.Shadow = new Shadow(Palette.Shade, 24, new Vector2(0, -8)))
            .Stretch();
        var price = PlainText("Text", size: Metrics.TitleText).Bold().Tint(Palette.Night).Snug(168).Out(out Label label);
        var hand = Icon("TapTips", "hand_pointer").Size(100, 120).At(84, -92).Bobbing(height: 10, seconds: 0.8f);
        return Group(name, face, tail, Row("Price", 8, Icon("Icon", "icon_diamond_144", 68), price), hand)
            .Size(BubbleWidth, Metrics.TapTarget)
            .Pivot(new Vector2(0.5f - side * (0.5f + BubbleReach / BubbleWidth), 0.5f))
            .With(new Button(), new UICoinCost { showNumText = label, tapTips = hand })
            .OnEnter()
            .Entrance(fromScale: 0.5f);
    }
}
