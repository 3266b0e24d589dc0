namespace Orvane.Engine;

/// <summary>Shines along its node's z axis from far away, and tints every mesh by how squarely it falls on a face.</summary>
public sealed class Light : Component
{
    /// <summary>What a face gets that no light falls on.</summary>
    private const float Ambient = 0.35f;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Node.Rotation);

    private static List<Light> Active => App.Shared<Registry>().Lights;

    /// <summary>Turns the node to shine at a world point.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Node.Position;
        var turn =
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), -MathF.Atan2(way.Y, float.Hypot(way.X, way.Z)), 0);
        Node.LocalRotation = Quaternion.Inverse(Node.Parent?.Rotation ?? Quaternion.Identity) * turn;
    }

    /// <summary>The tint of a face that looks this way. Where there is no light at all, the camera lights it.</summary>
    internal static Color On(Vector3 normal)
    {
        var sum = new Vector3(Active.Count > 0 ? Ambient : float.Lerp(Ambient, 1, -normal.Z));
        foreach (var light in Active)
        {
            float strength = light.Intensity * MathF.Max(-Vector3.Dot(normal, light.Direction), 0);
            sum += new Vector3(light.Color.R, light.Color.G, light.Color.B) * strength;
        }

        return new Color(sum.X, sum.Y, sum.Z);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private sealed class Registry
    {
        public List<Light> Lights { get; } = [];
    }
}
