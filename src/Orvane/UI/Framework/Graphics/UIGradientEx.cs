namespace Orvane.UI;

/// <summary>Tints the node's graphic along a gradient at an angle, for as long as it is enabled.</summary>
public sealed class UIGradientEx : Component
{
    public required Gradient Gradient;

    /// <summary>In degrees: 0 runs upwards and 90 to the right.</summary>
    public float m_angle;

    /// <summary>Whether the angle is taken as if the graphic were square.</summary>
    public bool m_ignoreRatio = true;

    protected override void Arrange()
    {
        var (up, right) = (Maths.Direction(m_angle).X, Maths.Direction(m_angle).Y);
        if (!m_ignoreRatio && Node.Rect is { Width: > 0, Height: > 0 } rect)
            up *= rect.Height / rect.Width;

        var graphic = Node.Require<Graphic>();
        (graphic.Gradient, graphic.GradientDirection) = (Gradient, Vector2.Normalize(new Vector2(right, up)));
    }

    protected override void OnDisable() => Node.Get<Graphic>()?.Gradient = null;
}
