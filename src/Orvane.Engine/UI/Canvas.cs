namespace Orvane.Engine;

/// <summary>The root of an interface: it sizes and scales its node to fill the screen. Canvases do not nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>With none, the canvas is drawn over what every camera shows.</summary>
    public Camera? Camera { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The size that the interface was designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>On a screen of another shape, 0 keeps the designed width and 1 the designed height.</summary>
    public float Match { get; set; }

    /// <summary>Only display 0 is on the screen.</summary>
    public int TargetDisplay { get; set; }

    /// <summary>Stands for the machine and not the game, so it takes input even while the game has switched that off.</summary>
    public bool IsSystem { get; set; }

    internal bool IsShown => TargetDisplay == 0 && (Camera == null || (Camera.IsActive && Camera.Sees(Node.Layer)));

    /// <summary>The canvases that are on, in no order.</summary>
    internal static HashSet<Canvas> Live => App.Shared<Registry>().Live;

    protected override void OnEnable()
    {
        Live.Add(this);
        Arrange();
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void Arrange()
    {
        var camera = Camera ?? Camera.Overlay;
        var ratio = Screen.Size / ReferenceSize;
        float scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);

        Node.SizeDelta = Screen.Size / scale;
        Node.SetScale(scale / camera.Zoom);
        Node.Position = camera.Node.Position.XY().WithZ();
    }

    internal override void Modify(ref DrawState state, DrawList list) => state.Canvas = this;

    private sealed class Registry
    {
        public HashSet<Canvas> Live { get; } = [];
    }
}
