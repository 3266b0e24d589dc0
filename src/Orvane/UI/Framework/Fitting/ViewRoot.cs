/*
 * Scales the node each frame by 2 over a height worked out afresh, so a change of screen, camera
 * or setting shows at the next update. UpdateScale reads activeHeight. That comes from the
 * screen's clamped height, or from the manual size and the chosen constraint.
 */
namespace Orvane.UI;

/// <summary>Keeps its node scaled so that a design resolution fills a camera's view.</summary>
public sealed class ViewRoot : Component
{
    public required Camera mCamera;
    public Scaling scalingStyle = Scaling.ConstrainedOnMobiles;
    public Constraint constraint = Constraint.FitWidth;
    public int manualWidth = 1080;
    public int manualHeight = 1920;
    public int minimumHeight = 320;
    public int maximumHeight = 2048;
    public bool adjustByDPI;
    public bool shrinkPortraitUI;

    public enum Scaling
    {
        Flexible = 0,
        Constrained = 1,
        ConstrainedOnMobiles = 2,
    }

    public enum Constraint
    {
        Fit = 0,
        Fill = 1,
        FitWidth = 2,
        FitHeight = 3,
    }

    public Scaling activeScaling => scalingStyle == Scaling.ConstrainedOnMobiles ? Scaling.Constrained : scalingStyle;

    /// <summary>How many of the node's units are to span two of its parent's.</summary>
    public int activeHeight => activeScaling == Scaling.Flexible ? FlexibleHeight() : ConstrainedHeight();

    private static float Aspect => Global.screenSize.X / Global.screenSize.Y;

    /// <summary>Half the width of the camera's view.</summary>
    private float HalfWidth => Aspect * mCamera.HalfHeight;

    public void UpdateScale()
    {
        if (activeHeight is >= 1 and var height)
            Node.SetScale(2f / height);
    }

    protected override void Update() => UpdateScale();

    /// <summary>
    /// A zero screen width can make the constrained division infinite; int.MinValue then fails
    /// UpdateScale's test, and the node keeps its last scale.
    /// </summary>
    private static int Round(float value) => float.IsFinite(value) ? (int)MathF.Round(value) : int.MinValue;

    private int FlexibleHeight()
    {
        float height = Math.Clamp(Global.screenSize.Y, minimumHeight, maximumHeight);
        // With the default limits and HalfHeight 1, a 1440 by 2560 screen gives 2048 by 1152,
        // which shrinkPortraitUI turns into 2048 / 0.5625, or 3641.
        float width = height == Global.screenSize.Y ? Global.screenSize.X : HalfWidth * height;
        int rounded = Round(shrinkPortraitUI && height > width ? height / HalfWidth : height);
        return adjustByDPI ? Global.AdjustByDPI(rounded) : rounded;
    }

    private int ConstrainedHeight()
    {
        float designAspect = (float)manualWidth / manualHeight;
        // Fit keeps the whole design in view, while Fill leaves no gap. At HalfHeight 1, 1080 by
        // 1920 on a 3:4 screen gives 1920 for Fit, but 1080 / 0.75 = 1440 for Fill.
        return constraint switch
        {
            Constraint.FitHeight => manualHeight,
            Constraint.Fit when designAspect <= Aspect => Round(manualHeight / mCamera.HalfHeight),
            Constraint.Fill when designAspect >= Aspect => Round(manualHeight / mCamera.HalfHeight),
            _ => Round(manualWidth / HalfWidth),
        };
    }
}
