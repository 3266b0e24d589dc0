using SkiaSharp;

namespace Orvane.Engine;

/// <summary>From where a partly filled graphic grows. The radial kinds start at the top.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise, CounterClockwise }

/// <summary>A renderer that fills a rectangle, wholly or in part, in its colour times an optional gradient.</summary>
public abstract class Graphic : Renderer
{
    private readonly Cached<(Gradient, Vector2, SKRect), SKShader> gradientShader = new();
    private readonly Cached<(SKRect, float), SKPath> wedge = new();

    public Gradient? Gradient { get; set; }

    /// <summary>Where the gradient runs across the rectangle, taken as a unit square; downwards unless set.</summary>
    public Vector2 GradientDirection { get; set; } = -Vector2.UnitY;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the graphic is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal sealed override void Draw(Painter painter, Rect rect, Color tint)
    {
        var area = BoundsWithin(rect).ToSkia();
        if (FillAmount >= 1)
        {
            Paint(painter, area, tint);
        }
        else if (FillAmount > 0)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
            Paint(painter, area, tint);
            painter.Canvas.Restore();
        }
    }

    protected override void OnDestroy()
    {
        gradientShader.Clear();
        wedge.Clear();
    }

    protected virtual Rect BoundsWithin(Rect nodeRect) => nodeRect;

    protected abstract void Paint(Painter painter, SKRect area, Color tint);

    /// <summary>The paint that covers an area in this graphic's colour and gradient.</summary>
    private protected SKPaint PaintFor(Painter painter, SKRect area, Color tint) =>
        Gradient == null ? painter.Fill(tint, Additive) : painter.Tinted(tint, GradientOver(area), Additive);

    private protected SKShader? GradientOver(SKRect area) =>
        Gradient == null ? null : gradientShader.Get((Gradient, GradientDirection, area), static key =>
        {
            var (gradient, direction, area) = key;
            var stops = gradient.Stops.ToArray();
            var reach = new SKPoint(direction.X / 2, -direction.Y / 2);
            var middle = new SKPoint(0.5f, 0.5f);
            return SKShader.CreateLinearGradient(
                middle - reach,
                middle + reach,
                Array.ConvertAll(stops, stop => stop.Color.ToSkia()),
                Array.ConvertAll(stops, stop => stop.Position),
                SKShaderTileMode.Clamp,
                area.FromUnitSquare());
        });

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.FromLeft)
            canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        else if (FillMethod == FillMethod.FromBottom)
            canvas.ClipRect(area with { Top = area.Bottom - area.Height * FillAmount });
        else
            canvas.ClipPath(wedge.Get((area, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360)), Wedge), antialias: true);
    }

    private static SKPath Wedge((SKRect Area, float Sweep) key)
    {
        const float top = -90;
        using var path = new SKPathBuilder();
        path.MoveTo(key.Area.MidX, key.Area.MidY);
        path.ArcTo(SKRect.Inflate(key.Area, key.Area.Width / 2, key.Area.Height / 2), top, key.Sweep, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
