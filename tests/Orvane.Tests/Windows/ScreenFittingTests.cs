/*
 * Checks how nodes and view roots adapt to screens 1080 wide and of varying height. Each test
 * builds a bare HeadlessHost instead of a TestGame, since only the screen size matters, and
 * disposes it at the end.
 */
namespace Orvane.Tests.Windows;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// The design is 1080 by 1920. At 2340 the ratio is 1920 / 2340 = 0.82, while the wider shape
    /// at 1440 is held at 1 and not stretched.
    /// </summary>
    [Theory]
    [InlineData(1920, 1)]
    [InlineData(2340, 0.82f)]
    [InlineData(1440, 1)]
    public void Only_a_screen_narrower_than_designed_squeezes_what_is_fitted(float height, float ratio)
    {
        using var host = HostWith(height);

        var node = new Node("Backdrop").At(10, 100).With(new AutoPosYByScreenRatio(), new AutoScaleYByScreen()).Spawn();

        Assert.Equal(100 * ratio, node.LocalPosition.Y, 0.1);
        Assert.Equal(ratio, node.LocalScale.Y, 0.001);
        Assert.Equal((10, 1), (node.LocalPosition.X, node.LocalScale.X));
    }

    [Theory]
    [InlineData(ViewRoot.Scaling.ConstrainedOnMobiles, ViewRoot.Constraint.FitWidth, 2340)]
    [InlineData(ViewRoot.Scaling.Constrained, ViewRoot.Constraint.Fit, 2340)]
    [InlineData(ViewRoot.Scaling.Constrained, ViewRoot.Constraint.Fill, 1920)]
    [InlineData(ViewRoot.Scaling.Constrained, ViewRoot.Constraint.FitHeight, 1920)]
    [InlineData(ViewRoot.Scaling.Flexible, ViewRoot.Constraint.Fit, 2048)]
    public void A_view_root_scales_its_design_to_a_tall_screen(
        ViewRoot.Scaling scaling, ViewRoot.Constraint constraint, int activeHeight)
    {
        using var host = HostWith(height: 2340);
        var root = new ViewRoot { mCamera = new Camera { HalfHeight = 1 }, scalingStyle = scaling, constraint = constraint };
        new Node("Root").With(root).Spawn();

        host.Step();

        // A camera with a half height of 1 sees 2 units, which are shared among the active height:
        // 2 / 2340 when the design width is kept.
        Assert.Equal(new Vector3(2f / activeHeight), root.Node.LocalScale);
    }

    private static HeadlessHost HostWith(float height) =>
        new(new AppOptions { DataFolder = "", ScreenSize = new Vector2(1080, height) });
}
