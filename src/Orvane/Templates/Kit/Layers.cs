namespace Orvane.Templates;

/// <summary>Which camera draws what, and in which order.</summary>
public static class Layers
{
    /// <summary>The layer of every node that names no other: the board and its themes.</summary>
    public const int World = 0;

    /// <summary>The layer of the canvases. What stands on a canvas needs none of its own.</summary>
    public const int GUI = 5;

    /// <summary>The layer of the rewards that fly over the windows.</summary>
    public const int Flight = 6;

    public const int WorldMask = 1 << World;
    public const int GUIMask = 1 << GUI;
    public const int FlightMask = 1 << Flight;

    public const int HomeCameraDepth = -1;
    public const int GameCameraDepth = 0;
    public const int UICameraDepth = 10;
    public const int FlightCameraDepth = 20;

    /// <summary>Leaves room between two canvases for the common bars, which stand one above the active window.</summary>
    private const int CanvasStep = 10;

    public static int SortingOrderOf(ECanvasLayer layer) => (int)layer * CanvasStep;
}
