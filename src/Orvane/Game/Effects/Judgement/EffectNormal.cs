namespace Orvane.Game;

/// <summary>A pop that animates by itself once it is shown.</summary>
public sealed class EffectNormal : EffectBase
{
    public override void ShowEffect(int perfect) => Node.SetActive(true);
}
