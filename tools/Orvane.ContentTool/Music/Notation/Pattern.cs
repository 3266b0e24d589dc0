namespace Orvane.ContentTool.Music.Notation;

/// <summary>A stroke of a pattern: on a drum, or on the chord tones that its symbol picks.</summary>
internal sealed record Stroke(int Tick, int Ticks, char Symbol, Drum? Drum);

/// <summary>An accompaniment figure that fits any chord. Each layer's steps share a bar evenly.</summary>
internal sealed class Pattern(IEnumerable<string> layers)
{
    private const char Rest = '.';
    private const char Hold = '-';

    private readonly (Drum? Drum, string[] Bars)[] layers = [.. layers.Select(ReadLayer)];

    /// <summary>The strokes of one bar of a section, timed from the section's start. Every layer loops by itself.</summary>
    public IEnumerable<Stroke> Bar(int bar, int barTicks)
    {
        foreach (var (drum, bars) in layers)
        {
            var steps = bars[bar % bars.Length];
            var stepTicks = barTicks / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] is not (Rest or Hold))
                {
                    var held = steps.Skip(step + 1).TakeWhile(symbol => symbol == Hold).Count();
                    yield return new Stroke((bar * barTicks) + (step * stepTicks), (held + 1) * stepTicks, steps[step], drum);
                }
            }
        }
    }

    private static (Drum?, string[]) ReadLayer(string layer) => layer.Split('=') is [var drum, var steps]
        ? (Words.Named<Drum>(drum), steps.Split('|'))
        : (null, layer.Split('|'));
}
