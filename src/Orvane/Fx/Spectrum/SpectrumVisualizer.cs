namespace Orvane.Fx;

/// <summary>A shape that moves with the spectrum of the menu music. While there is none, it keeps its last state.</summary>
public abstract class SpectrumVisualizer(int bins, float defaultPower) : Component
{
    /// <summary>The gain on every bin.</summary>
    public float power = defaultPower;

    protected readonly float[] samples = new float[bins];

    /// <summary>Reads the spectrum, if there is one.</summary>
    protected bool Listen() => SoundManager.Instance?.GetSpectrum(samples) == true;

    /// <summary>A bin and the next, weighted up with pitch, since music grows fainter towards the top.</summary>
    protected float Weighted(int bin) => (samples[bin] + samples[bin + 1]) * power * (2 * bin + 1);
}
