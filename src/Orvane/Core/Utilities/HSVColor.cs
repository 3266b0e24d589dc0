namespace Orvane.Core;

/// <summary>A colour as hue, saturation, brightness and alpha, each 0 to 1; the hue is a fraction of a full turn.</summary>
public record struct HSVColor(float h, float s, float b, float a = 1)
{
    private const float Sectors = 6;

    public HSVColor(Color color)
        : this(0, 0, 0) => this = FromColor(color);

    public static HSVColor FromColor(Color color)
    {
        var max = Math.Max(color.R, Math.Max(color.G, color.B));
        if (max <= 0)
            return new(0, 0, 0, color.A);

        var delta = max - Math.Min(color.R, Math.Min(color.G, color.B));
        var sector = delta == 0 ? 0
            : max == color.G ? ((color.B - color.R) / delta) + 2
            : max == color.B ? ((color.R - color.G) / delta) + 4
            : (color.G - color.B) / delta;
        return new(Wrap(sector / Sectors), delta / max, max, color.A);
    }

    public static Color ToColor(HSVColor hsb)
    {
        return new(Channel(5), Channel(3), Channel(1), hsb.a);

        // The three channels are one ramp, each shifted by a third of a turn.
        float Channel(float shift)
        {
            var sector = (shift + (Wrap(hsb.h) * Sectors)) % Sectors;
            return Maths.Clamp01(hsb.b * (1 - (hsb.s * Maths.Clamp01(Math.Min(sector, 4 - sector)))));
        }
    }

    /// <summary>Blends the hue the shorter way round. Black and grey have no hue, so they take the other colour's.</summary>
    public static HSVColor Lerp(HSVColor a, HSVColor b, float t)
    {
        var from = a.HasHue ? a.h : b.h;
        var to = b.HasHue ? b.h : from;
        var turn = MathF.IEEERemainder(to - from, 1);
        var hue = Wrap(Maths.Lerp(from, from + turn, t));
        return new(hue, Maths.Lerp(a.s, b.s, t), Maths.Lerp(a.b, b.b, t), Maths.Lerp(a.a, b.a, t));
    }

    public readonly Color ToColor() => ToColor(this);

    public override readonly string ToString() => $"H:{h} S:{s} B:{b}";

    private readonly bool HasHue => s > 0 && b > 0;

    private static float Wrap(float hue) => hue - MathF.Floor(hue);
}
