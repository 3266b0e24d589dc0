namespace Orvane.Core;

/// <summary>Trims or hides a decorative effect that is created in the low tier.</summary>
public sealed class PerformanceAdapter : Component
{
    /// <summary>The most particles that the effect keeps in the low tier; a negative number leaves its own limit.</summary>
    public int MaxParticle = -1;

    /// <summary>Whether the effect is shown at all in the low tier.</summary>
    public bool LowActived;

    protected override void OnCreate()
    {
        if (Performance.UseLevel != PerformanceLevel.Low)
            return;

        if (LowActived && MaxParticle >= 0)
            Node.Get<ParticleSystem>()?.MaxParticles = MaxParticle;
        Node.SetActive(LowActived);
    }
}
