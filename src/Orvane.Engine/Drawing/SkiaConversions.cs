using SkiaSharp;

namespace Orvane.Engine;

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The same area on a canvas whose y grows downwards.</summary>
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    /// <summary>The same point on a canvas whose y grows downwards.</summary>
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    /// <summary>The matrix that stretches the unit square over an area.</summary>
    internal static SKMatrix FromUnitSquare(this SKRect area) => SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
