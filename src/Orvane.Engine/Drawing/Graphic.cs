using SkiaSharp;

namespace Orvane.Engine;

/// <summary>From where a partly filled graphic grows. The radial kinds start at the top.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise, CounterClockwise }

/// <summary>A renderer that fills a rectangle, wholly or in part, in its colour times an optional gradient.</summary>
public abstract class Graphic : Renderer
{
    private readonly Cached<(Gradient, Vector2, SKRect), SKShader> gradientShader = new();
    private readonly Cached<(Gradient, Vector2, SKRect), SKVertices> gradientStrips = new();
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
        gradientStrips.Clear();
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

    /// <summary>
    /// The gradient as strips across the area whose corners carry its colours, which the rasteriser blends for a fraction
    /// of what a gradient worked out at every pixel costs. None where that would not look the same: a gradient along no
    /// side, or stops of more than one colour, which a gradient blends before it weighs them by their alpha.
    /// </summary>
    private protected SKVertices? GradientStrips(SKRect area)
    {
        if (Gradient is not { Stops.IsEmpty: false } gradient || !RunsAlongASide(GradientDirection) || !HasOneColour(gradient.Stops))
            return null;

        return gradientStrips.Get((gradient, GradientDirection, area), static key =>
        {
            var (gradient, direction, area) = key;

            // The strips start at the gradient's start, run along it, and each reaches across the area.
            var (start, along, across) = direction switch
            {
                { Y: < 0 } => (new SKPoint(area.Left, area.Top), new SKPoint(0, area.Height), new SKPoint(area.Width, 0)),
                { Y: > 0 } => (new SKPoint(area.Left, area.Bottom), new SKPoint(0, -area.Height), new SKPoint(area.Width, 0)),
                { X: > 0 } => (new SKPoint(area.Left, area.Top), new SKPoint(area.Width, 0), new SKPoint(0, area.Height)),
                _ => (new SKPoint(area.Right, area.Top), new SKPoint(-area.Width, 0), new SKPoint(0, area.Height)),
            };

            // Beyond its first and last stops a gradient keeps their colours to the edges.
            var stops = gradient.Stops;
            List<(float Position, Color Color)> ends = [];
            if (stops[0].Position > 0)
                ends.Add((0, stops[0].Color));
            foreach (var (position, color) in stops)
                ends.Add((Maths.Clamp01(position), color));
            if (stops[^1].Position < 1)
                ends.Add((1, stops[^1].Color));

            var corners = new SKPoint[ends.Count * 2];
            var colors = new SKColor[corners.Length];
            for (int i = 0; i < ends.Count; i++)
            {
                var edge = start + new SKPoint(along.X * ends[i].Position, along.Y * ends[i].Position);
                (corners[2 * i], corners[2 * i + 1]) = (edge, edge + across);
                colors[2 * i] = colors[2 * i + 1] = ends[i].Color.ToSkia();
            }

            return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, null, colors);
        });

        static bool RunsAlongASide(Vector2 direction) =>
            direction == Vector2.UnitX || direction == -Vector2.UnitX || direction == Vector2.UnitY || direction == -Vector2.UnitY;

        static bool HasOneColour(ReadOnlySpan<(float Position, Color Color)> stops)
        {
            var first = stops[0].Color.ToSkia().WithAlpha(0);
            foreach (var (_, color) in stops)
            {
                if (color.ToSkia().WithAlpha(0) != first)
                    return false;
            }

            return true;
        }
    }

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
