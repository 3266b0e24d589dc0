namespace Orvane.Core;

/// <summary>Puts a device with little memory in the low tier, in its first frame.</summary>
public sealed class Performance : Component
{
    private const int LowTierBelowMegabytes = 3000;

    public static PerformanceLevel UseLevel
    {
        get => App.Shared<Tier>().Level;
        set => App.Shared<Tier>().Level = value;
    }

    protected override void Start()
    {
        if (GameDataManager.MemoryRam < LowTierBelowMegabytes)
            UseLevel = PerformanceLevel.Low;
    }

    private sealed class Tier
    {
        public PerformanceLevel Level = PerformanceLevel.Medium;
    }
}
