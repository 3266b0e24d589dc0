namespace Orvane.Templates;

/// <summary>Pieces that move with the music. In the low performance tier they thin out or vanish.</summary>
public static class MusicVisuals
{
    /// <summary>The bins of a song cell's bars, each with the gain that makes it fill its height in a typical song.</summary>
    private static readonly (int Bin, float Power)[] PreviewBins = [(0, 26), (2, 10), (4, 11), (7, 10), (12, 11)];

    /// <summary>The gain that brings each of the run's bands to about 1 in a loud passage.</summary>
    private static readonly float[] BandGains = [3, 1.4f, 1.3f, 1.3f, 1.3f, 1.2f, 1.2f, 2.5f];

    /// <summary>A few bars that dance to the menu music, to mark the song that is playing.</summary>
    public static Node SpectrumBars(string name, Color color, float width = 72, float height = 48)
    {
        const float tallestScale = 1.5f;
        float step = width / PreviewBins.Length;
        float thickness = step * 0.65f;
        Node Bar((int Bin, float Power) bar, int index) =>
            Panel("Foot", color, thickness / 2)
                .Size(thickness)
                .Pin(Anchors.BottomLeft, index * step + (step - thickness) / 2)
                .Add(Panel("Bar", color, thickness / 2)
                    .Size(thickness, height / tallestScale)
                    .Pin(Anchors.Bottom)
                    .With(new UIMusicCube { sampleId = bar.Bin, power = bar.Power }));

        return Group(name, PreviewBins.Select(Bar)).Size(width, height);
    }

    /// <summary>A skyline of bars that rises from its bottom edge with the menu music.</summary>
    public static Node SpectrumRow(string name, Color color, float width, float height)
    {
        const int count = 32;
        float step = width / count;

        // A bar is placed at the left edge of its step, so its pivot lies half a gap outside it.
        var pivot = new Vector2(-1f / 3, 0);
        var bar = new Template("Bar", () => Panel("Bar", color, step / 4).Size(step * 0.6f, height).Pivot(pivot));
        return new Node(name)
            .Size(width, 0)
            .With(new AudioVisualizerLineCube { cube = bar, cubeMaxNum = count, power = 24 }, new PerformanceAdapter())
            .Set<CubeVisualizer>(row => row.InitCubes());
    }

    /// <summary>
    /// Makes a decoration of a theme swell with the run's song, by this share at its loudest. It takes over the node's scale.
    /// </summary>
    public static Node Pulsing(this Node node, float swell = 0.3f) => node.With(
        new ScaleAmplitude { startScale = 1, scaleMultiplier = swell },
        new ScaleCentro { startScale = 1, scaleMultiplier = swell },
        new PerformanceAdapter());

    /// <summary>
    /// Makes a theme's bar rise with a band of the run's song, 0 to 7, to about its own height. It takes over the node's scale.
    /// </summary>
    public static Node Bouncing(this Node bar, int band, float rest = 0.1f) => bar.With(
        new ParamCube { band = band, useBuffer = true, startScale = rest, scaleMultiplier = BandGains[band] * (1 - rest) },
        new PerformanceAdapter());
}
