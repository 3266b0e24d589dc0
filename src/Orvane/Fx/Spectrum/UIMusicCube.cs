/*
 * Stretches its node with the loudness of one spectrum bin: a louder reading lifts the bar at
 * once, otherwise it sinks a little each frame.
 */
namespace Orvane.Fx;

/// <summary>One bar of the interface, as tall as one bin is loud.</summary>
public sealed class UIMusicCube() : SpectrumVisualizer(bins: 64, defaultPower: 2)
{
    private const float FallRate = 4;
    private const float MaxLevel = 1000;
    private const float ScalePerLevel = 0.5f;
    private const float MinScale = 0.01f;
    private const float MaxScale = 1.5f;

    /// <summary>0 to 62.</summary>
    public int sampleId;

    public float currentPower { get; private set; }

    protected override void Update()
    {
        // The last bin is refused because Weighted also reads the one after it.
        if (sampleId < 0 || sampleId + 1 >= samples.Length || !Listen())
            return;

        float value = Weighted(sampleId);
        // A 0.05 s frame takes level 2 to 1.6; past 0.25 s the factor turns negative and the clamp
        // gives 0.
        currentPower = value > currentPower ? value : Math.Clamp(currentPower * (1 - Time.Delta * FallRate), 0, MaxLevel);
        Node.LocalScale = new Vector3(1, MathF.Min(currentPower * ScalePerLevel + MinScale, MaxScale), 0);
    }
}
