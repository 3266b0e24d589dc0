namespace Orvane.Game;

/// <summary>The layers by which the board tells apart what a finger lands on.</summary>
public static class BoardLayer
{
    public const int Tile = 11;
    public const int Background = 12;

    /// <summary>What is lifted above the guide's mask.</summary>
    public const int GameGuide = 17;

    public static int MaskOf(int layer) => 1 << layer;
}
