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

    /// <summary>The layer of the splash, which covers everything else until the game is ready.</summary>
    public const int Splash = 7;

    public const int WorldMask = 1 << World;
    public const int GUIMask = 1 << GUI;
    public const int FlightMask = 1 << Flight;

    public const int HomeCameraDepth = -1;
    public const int GameCameraDepth = 0;
    public const int GuideCameraDepth = 1;
    public const int UICameraDepth = 10;
    public const int FlightCameraDepth = 20;
    public const int SplashCameraDepth = 30;

    // Sorting orders on the board. A theme's scenery lies below the lanes, and its tiles between them and the hit line.
    public const int GuideMaskOrder = -1000;
    public const int SceneryOrder = -100;
    public const int LaneOrder = -5;
    public const int SparkOrder = 20;
    public const int HitLineOrder = 40;
    public const int OfferOrder = 100;
    public const int GuideHandOrder = 200;

    /// <summary>Leaves room between two canvases for the common bars, which stand one above the active window.</summary>
    private const int CanvasStep = 10;

    public static int SortingOrderOf(ECanvasLayer layer) => (int)layer * CanvasStep;
}
