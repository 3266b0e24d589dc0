namespace Orvane.Engine;

/// <summary>An orthographic view of the world, centred on its node. Cameras draw in rising <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>Half the height of the view in world units. The default makes a world unit 100 design units.</summary>
    public float HalfHeight { get; set; } = 9.6f;

    public int Depth { get; set; }

    /// <summary>A bit for each layer whose renderers this camera draws.</summary>
    public int CullingMask { get; set; } = AllLayers;

    /// <summary>Fills the screen first, which also spares drawing the cameras below.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Gets the picture so far as its main texture, and replaces it. Only the topmost camera's effect is applied.</summary>
    public Material? Effect { get; set; }

    /// <summary>The active camera of the lowest depth.</summary>
    public static Camera? Main => Active.Count > 0 ? Active.MinBy(camera => camera.Depth) : null;

    /// <summary>Draws the canvases that name no camera, over everything else.</summary>
    internal static Camera Overlay => App.Shared<Registry>().Overlay;

    internal static List<Camera> Active => App.Shared<Registry>().Active;

    /// <summary>Design units per world unit.</summary>
    internal float Zoom => Screen.Height / (2 * HalfHeight);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.Position.XY()) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), View);

    /// <summary>The world point, at z 0, under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => ((screen - Screen.Size / 2) / Zoom + Node.Position.XY()).WithZ();

    /// <summary>The camera of the node's canvas, or else the first that draws its layer.</summary>
    internal static Camera Showing(Node node)
    {
        if (node.GetInParents<Canvas>() is { } canvas)
            return canvas.Camera ?? Overlay;

        foreach (var camera in Active)
        {
            if (camera.Sees(node.Layer))
                return camera;
        }

        return Overlay;
    }

    internal bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>From the plane of a node with this world matrix to the screen.</summary>
    internal Matrix3x2 Project(in Matrix4x4 world) => new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * View;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private sealed class Registry
    {
        public List<Camera> Active { get; } = [];
        public Camera Overlay { get; } = new Node("Overlay").Attach(new Camera { Depth = int.MaxValue });
    }
}
