namespace Orvane.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack }

public static class Easing
{
    /// <summary>Gives the back curves an overshoot of a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain one, which is held within 0 to 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        float t = Maths.Clamp01(progress);
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            _ => t,
        };
    }
}
