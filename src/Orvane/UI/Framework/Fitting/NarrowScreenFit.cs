namespace Orvane.UI;

/// <summary>Adjusts its node once, on a screen that is narrower than the designed 9:16.</summary>
public abstract class NarrowScreenFit : Component
{
    public const float DesignAspect = 9f / 16;

    private const float NarrowBelow = 0.99f;

    protected sealed override void OnCreate()
    {
        float ratio = Screen.Width / Screen.Height / DesignAspect;
        if (ratio < NarrowBelow)
            Fit(ratio);
    }

    /// <param name="ratio">The screen's width, as a share of that of a 9:16 screen of the same height.</param>
    protected abstract void Fit(float ratio);
}

/// <summary>Draws its node in towards the parent's middle line.</summary>
public sealed class AutoPosYByScreenRatio : NarrowScreenFit
{
    protected override void Fit(float ratio) => Node.LocalPosition *= new Vector3(1, ratio, 1);
}

/// <summary>Makes its node less tall, and with <see cref="forceX"/> less wide too.</summary>
public sealed class AutoScaleYByScreen : NarrowScreenFit
{
    public bool forceX;

    protected override void Fit(float ratio) =>
        Node.LocalScale = Node.LocalScale with { X = forceX ? ratio : Node.LocalScale.X, Y = ratio };
}
