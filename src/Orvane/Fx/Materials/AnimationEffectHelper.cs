namespace Orvane.Fx;

/// <summary>
/// Moves a material's floats through lists of waypoints, over and over. On a camera, its picture goes through the material.
/// </summary>
public sealed class AnimationEffectHelper : Component
{
    private const string FlipKeyword = "_FlipY";

    /// <summary>That of the node's renderer, unless set.</summary>
    public Material? material;

    /// <summary>The material to use on a camera.</summary>
    public Material? materialCamera;

    public bool TextureBFlipY;
    public List<WaypointList> KeyList = [];
    public bool EnableWayPoint = true;

    private Track[] keyandvalues = [];

    protected override void Start()
    {
        if (Node.Get<Camera>() is { } camera)
        {
            camera.Effect = material = materialCamera;
            if (material == null)
                Log.Info("need camera material");
        }
        else
        {
            material ??= Node.Get<IShaded>()?.Material;
        }

        if (material == null)
            Log.Warning("Material not found: " + Node.Name);
        else
            Prepare(material);
    }

    protected override void Update()
    {
        if (material != null && keyandvalues.Length != KeyList.Count)
            Prepare(material);
        if (material == null || !EnableWayPoint)
            return;

        foreach (var track in keyandvalues)
            track.Advance(material);
        material.SetKeyword(FlipKeyword, TextureBFlipY);
    }

    private void Prepare(Material target)
    {
        target.SetKeyword(FlipKeyword, TextureBFlipY);
        keyandvalues = [.. KeyList.Select(list => new Track(list))];
        EnableWayPoint &= KeyList.Count > 0;
        foreach (var (index, (_, waypoints)) in KeyList.Index())
        {
            for (int i = 1; i < waypoints.Length; i++)
            {
                if (waypoints[i].timeP >= waypoints[i - 1].timeP)
                    continue;

                Log.Error($"wrong time :{waypoints[i].timeP}at waypoint[{index}][{i}]");
                EnableWayPoint = false;
            }
        }
    }

    /// <summary>A value that is due so many seconds into a round.</summary>
    public readonly record struct Waypoint(float timeP, float valueP);

    /// <summary>The course of one float, in order of time.</summary>
    public sealed record WaypointList(string keyword, params Waypoint[] waypoints);

    private sealed class Track(WaypointList list)
    {
        private readonly float valuemin = list.waypoints.DefaultIfEmpty().Min(point => point.valueP);
        private readonly float valuemax = list.waypoints.DefaultIfEmpty().Max(point => point.valueP);

        /// <summary>When the present round began.</summary>
        private double time = Time.RealTime;

        private float value = list.waypoints.FirstOrDefault().valueP;
        private float speed;
        private int indexpoint;

        private float Elapsed => (float)(Time.RealTime - time);

        public void Advance(Material material)
        {
            var points = list.waypoints;
            if (points.Length == 0)
                return;

            // At most one round a frame, or a round of no length would never end.
            for (int left = points.Length; left > 0 && Elapsed > points[indexpoint].timeP; left--)
            {
                indexpoint = (indexpoint + 1) % points.Length;
                if (indexpoint == 0)
                    time += points[^1].timeP;
                AimAt(points[indexpoint]);
            }

            value = Math.Clamp(value + Time.Delta * speed, valuemin, valuemax);
            material.SetFloat(list.keyword, value);
        }

        private void AimAt(Waypoint next) =>
            (speed, value) = next.timeP > Elapsed ? ((next.valueP - value) / (next.timeP - Elapsed), value) : (0, next.valueP);
    }
}
