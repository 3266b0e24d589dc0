namespace Orvane.Fx;

/// <summary>Tumbles faster the louder the music is.</summary>
public sealed class GiraAmplitud : Component
{
    /// <summary>Degrees a frame about each axis, at full loudness.</summary>
    public float scaleMultiplier;

    protected override void Update()
    {
        float degrees = scaleMultiplier * AudioSpectrum.amplitudeBuffer;
        Node.Rotate(degrees, degrees, degrees);
    }
}

/// <summary>A knob that turns, and lights up, with the music's loudness.</summary>
public sealed class PotenAmplitud : Component
{
    /// <summary>Degrees from silence to full loudness.</summary>
    public float scaleMultiplier;

    /// <summary>Degrees that it is turned back in silence.</summary>
    public float desface;

    protected override void Update()
    {
        float glow = Maths.Clamp01(AudioSpectrum.amplitudeBuffer);
        Node.LocalRotation = Maths.Euler(0, AudioSpectrum.amplitudeBuffer * scaleMultiplier - desface, 0);
        Node.GetInChildren<IShaded>()?.Material?.SetColor(SolidMaterial.Emission, new Color(glow, glow, glow));
    }
}

/// <summary>A shot that falls faster the louder the music is, until it is out of range.</summary>
public sealed class Bala : Component
{
    /// <summary>Units a frame, at full loudness.</summary>
    public float Velocidad;

    /// <summary>The local height below which it is destroyed.</summary>
    public float puntoMuerte;

    protected override void Update()
    {
        Node.LocalPosition -= Vector3.UnitY * Velocidad * AudioSpectrum.amplitudeBuffer;
        if (Node.LocalPosition.Y < puntoMuerte)
            Node.Destroy();
    }
}
