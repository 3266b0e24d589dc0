using SkiaSharp;

namespace Orvane.Engine;

/// <summary>A strip of straight lines through points of its node's plane. Moving the points allocates nothing.</summary>
public sealed class LineRenderer : Renderer
{
    private SKPoint[] points = [];

    public float Width { get; set; } = 1;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loops { get; set; }

    public int Count
    {
        get => points.Length;
        set => Array.Resize(ref points, value);
    }

    public Vector2 this[int index]
    {
        get => new(points[index].X, -points[index].Y);
        set => points[index] = value.ToSkia();
    }

    protected internal override void Draw(Painter painter, Rect rect, Color tint)
    {
        if (Count < 2)
            return;

        var paint = painter.Stroke(tint, Width, Additive);
        paint.StrokeCap = SKStrokeCap.Round;
        painter.Canvas.DrawPoints(SKPointMode.Polygon, points, paint);
        if (Loops)
            painter.Canvas.DrawLine(points[^1], points[0], paint);
        paint.StrokeCap = SKStrokeCap.Butt;
    }
}
