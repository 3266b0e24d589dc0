namespace Orvane.Fx;

/// <summary>A level circle of cubes, each as tall as one bin is loud.</summary>
public sealed class InstanciateCubes512 : Component
{
    private const float Radius = 100;
    private const float RestingHeight = 2;

    public required Template CubePrefa;
    public float baseScale;
    public float maxScale;

    private readonly Node[] cubes = new Node[AudioSpectrum.BinCount];

    protected override void OnCreate()
    {
        for (int i = 0; i < cubes.Length; i++)
        {
            var turn = Maths.Euler(0, 360f / cubes.Length * i, 0);
            cubes[i] = CubePrefa.Instantiate(Node).Named("Cube " + i);
            (cubes[i].LocalRotation, cubes[i].LocalPosition) = (turn, Vector3.Transform(Vector3.UnitZ * Radius, turn));
        }
    }

    protected override void Update()
    {
        var sample = AudioSpectrum.sample;
        for (int i = 0; i < cubes.Length; i++)
            cubes[i].LocalScale = new Vector3(baseScale, sample[i] * maxScale + RestingHeight, baseScale);
    }
}

/// <summary>A cube that grows to the right as a source plays through its clip.</summary>
public sealed class GetCompleteTime : Component
{
    public required AudioSource Source;
    public required Template Cube;

    /// <summary>The length at the clip's end.</summary>
    public float Multiplicador = 512;

    private Node bar = null!;

    protected override void Start() => (bar = Cube.Instantiate(Node).Named("Cube 0")).LocalPosition = Vector3.Zero;

    protected override void Update()
    {
        float length = Source.Clip is { Length: > 0 } clip ? Source.Position / clip.Length * Multiplicador : 0;
        (bar.LocalScale, bar.LocalPosition) = (bar.LocalScale with { X = length }, bar.LocalPosition with { X = length / 2 });
    }
}

/// <summary>A ship's panel for four neighbouring bands: a cube for each, highest first, and sliders for the outer two.</summary>
public sealed class Naves : Component
{
    private const int BandsShown = 4;

    public required Slider shotSlider;
    public required Slider speedSlider;
    public required Node[] cubes;
    public Kind TipoDeNave;
    public float multiplicador;
    public float escalaBase;

    /// <summary>Whether the cubes grow in height as well as in width.</summary>
    public bool TresDe;

    public enum Kind
    {
        Altos = 0,
        Medios = 1,
        Bajos = 2,
    }

    protected override void Update()
    {
        int highest = AudioSpectrum.BandCount - 1 - 2 * (int)TipoDeNave;
        shotSlider.Value = AudioSpectrum.Band(highest);
        speedSlider.Value = AudioSpectrum.Band(highest - (BandsShown - 1));
        for (int i = 0; i < cubes.Length; i++)
        {
            float size = escalaBase + AudioSpectrum.Band(highest - i) * multiplicador;
            cubes[i].LocalScale = new Vector3(size, TresDe ? size : escalaBase, 1);
        }
    }
}
