namespace Orvane.Fx;

/// <summary>Cubes, one to a bin, that leap up with the music and sink back. With as many cubes as bins it stands still.</summary>
public abstract class CubeVisualizer(int bins, float gain, float maxScale) : SpectrumVisualizer(bins, defaultPower: 10)
{
    private const string CubeName = "WaveCube";
    private const float Silence = 0.01f;
    private const float RestingHeight = 0.02f;

    public required Template cube;
    public int cubeMaxNum = 200;
    public float yFallOff = 2;

    private Node[] cubes = [];
    private float[] cubesLength = [];

    /// <summary>Builds the cubes, in place of any there are. A template calls this once the node has its size.</summary>
    public void InitCubes()
    {
        RemoveCubes();
        (cubes, cubesLength) = (new Node[cubeMaxNum], new float[cubeMaxNum]);
        for (int i = 0; i < cubes.Length; i++)
        {
            cubes[i] = cube.Instantiate(Node).Named($"{CubeName}_{i}");
            cubes[i].SetActive(true);
            Place(cubes[i], (float)i / cubes.Length);
        }
    }

    public void RemoveCubes()
    {
        cubes = [];
        foreach (var child in Node.Children.Where(child => child.Name.Contains(CubeName, StringComparison.Ordinal)).ToArray())
            child.DestroyNow();
    }

    /// <param name="share">How far along the whole the cube stands, from 0 up to 1.</param>
    protected abstract void Place(Node node, float share);

    protected override void Update()
    {
        if (cubes.Length >= samples.Length || !Listen())
            return;

        for (int i = 0; i < cubes.Length; i++)
        {
            float value = Weighted(i) * gain;
            ref float height = ref cubesLength[i];
            height = value < Silence ? RestingHeight : value < height ? height * (1 - Time.Delta * yFallOff) : value;
            cubes[i].LocalScale = new Vector3(1, Math.Clamp(height, 0, maxScale), 1);
        }
    }
}

/// <summary>A ring of cubes that point outwards, clockwise from the top.</summary>
public sealed class AudioVisualizerCube() : CubeVisualizer(bins: 128, gain: 0.01f, maxScale: 0.5f)
{
    private const float FirstHeight = 0.3f;

    public float radius = 4.5f;

    protected override void Place(Node node, float share)
    {
        node.Angle = -360 * share;
        node.LocalPosition = (Maths.Direction(90 - 360 * share) * radius).WithZ();
        node.LocalScale = new Vector3(1, FirstHeight, 1);
    }
}

/// <summary>A row of cubes across the node's width.</summary>
public sealed class AudioVisualizerLineCube() : CubeVisualizer(bins: 256, gain: 0.08f, maxScale: 1)
{
    protected override void Place(Node node, float share)
    {
        node.LocalPosition = new Vector3(Node.Width * (share - 0.5f), 0, 0);
        node.LocalScale = new Vector3(1, Rng.Value, 1);
    }
}
