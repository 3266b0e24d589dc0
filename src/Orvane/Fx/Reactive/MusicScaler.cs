namespace Orvane.Fx;

/// <summary>Scales its node with a level of the music.</summary>
public abstract class MusicScaler : Component
{
    /// <summary>The scale in silence.</summary>
    public float startScale;

    public float scaleMultiplier;

    protected float ScaleFor(float level) => level * scaleMultiplier + startScale;
}

/// <summary>As tall as a band is loud.</summary>
public sealed class ParamCube : MusicScaler
{
    public int band;
    public bool useBuffer;

    protected override void Update() =>
        Node.LocalScale = Node.LocalScale with { Y = ScaleFor(AudioSpectrum.Band(band, useBuffer)) };
}

/// <summary>A bar that grows up from the floor with a band, and glows red or blue with it.</summary>
public sealed class BarrasAltura : MusicScaler
{
    public int band;
    public bool rojo;

    protected override void Update()
    {
        float level = AudioSpectrum.Band(band);
        float glow = Maths.Clamp01(level);
        Node.LocalScale = Node.LocalScale with { Y = ScaleFor(level) };
        Node.LocalPosition = Node.LocalPosition with { Y = ScaleFor(level) / 2 };
        Node.Get<IShaded>()?.Material?.SetColor(SolidMaterial.Emission, rojo ? new Color(glow, 0, 0) : new Color(0, 0, glow));
    }
}

/// <summary>As tall as the music is loud.</summary>
public sealed class ScaleAmplitude : MusicScaler
{
    protected override void Update() => Node.LocalScale = Node.LocalScale with { Y = ScaleFor(AudioSpectrum.amplitudeBuffer) };
}

/// <summary>As wide and deep as the music is loud.</summary>
public sealed class ScaleCentro : MusicScaler
{
    protected override void Update() =>
        Node.LocalScale = new Vector3(ScaleFor(AudioSpectrum.amplitudeBuffer)) with { Y = Node.LocalScale.Y };
}

/// <summary>Swells and tumbles with the music's loudness.</summary>
public sealed class TriangulitosGiratorios : MusicScaler
{
    /// <summary>Degrees a step about each axis, at full loudness.</summary>
    public float rotMultiplier;

    protected override void Update() => Node.SetScale(ScaleFor(AudioSpectrum.amplitudeBuffer));

    protected override void FixedUpdate()
    {
        float degrees = rotMultiplier * AudioSpectrum.amplitudeBuffer;
        Node.Rotate(degrees, degrees, degrees);
    }
}

/// <summary>A square pillar that stands on the floor, as tall as a band is loud.</summary>
public sealed class TamanoCubo : Component
{
    private const float Side = 2;

    public int Banda;

    protected override void Update()
    {
        float height = AudioSpectrum.Band(Banda);
        (Node.LocalScale, Node.LocalPosition) = (new Vector3(Side, height, Side), Node.LocalPosition with { Y = height / 2 });
    }
}
