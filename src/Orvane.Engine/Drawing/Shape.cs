using SkiaSharp;

namespace Orvane.Engine;

/// <summary>A soft copy of a shape behind it: a shadow when dark, a glow when bright.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default);

/// <summary>A rounded rectangle, sharp at any size.</summary>
public sealed class Shape : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = float.MaxValue;

    private readonly Cached<float, SKMaskFilter> blur = new();

    public float Radius { get; set; }

    /// <summary>Above 0 the shape is hollow: a line of this width along the inside of its edge.</summary>
    public float Thickness { get; set; }

    public Shadow? Shadow { get; set; }

    protected override void Paint(Painter painter, SKRect area, Color tint)
    {
        var paint = PaintFor(painter, area, tint);
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow is { } shadow)
        {
            PaintShadow(painter, area, radius, shadow, tint.A);
            paint = PaintFor(painter, area, tint);
        }

        if (Thickness > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Thickness);
            area.Inflate(-Thickness / 2, -Thickness / 2);
            radius = MathF.Max(radius - Thickness / 2, 0);
        }

        // A plain line or box keeps its smooth edges; a gradient is too dear for them. On the graphics card, one that only
        // fades is drawn as strips: blended corner colours cost a third of what the gradient does.
        if (radius != 0 || Thickness != 0 || Gradient == null)
            painter.Canvas.DrawRoundRect(area, radius, radius, paint);
        else if (painter.FillsStripsAsRectangles && GradientStrips(area) is { } strips)
            painter.DrawStrips(strips, paint);
        else
            painter.DrawRect(area, paint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        blur.Clear();
    }

    private void PaintShadow(Painter painter, SKRect area, float radius, Shadow shadow, float alpha)
    {
        var paint = painter.Fill(shadow.Color.WithAlpha(shadow.Color.A * alpha));
        if (shadow.Blur > 0)
            paint.MaskFilter = blur.Get(shadow.Blur, static size => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 2));
        area.Offset(shadow.Offset.ToSkia());
        painter.Canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
