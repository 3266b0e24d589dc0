/*
 * Scans for the first stop at or beyond a position, so the stops must be given in rising order.
 */
namespace Orvane.Engine;

/// <summary>Colours at rising positions from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to))
    {
    }

    public ReadOnlySpan<(float Position, Color Color)> Stops => stops;

    public Color Evaluate(float position)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (before, after) = (stops[i - 1], stops[i]);
            // Clamping holds the first colour before its stop; where two stops coincide, the
            // earlier wins.
            if (position <= after.Position)
                return Color.Lerp(before.Color, after.Color, Maths.InverseLerp(before.Position, after.Position, position));
        }

        // A lone stop skips the loop.
        return stops[^1].Color;
    }
}
