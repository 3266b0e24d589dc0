namespace Orvane.Fx;

/// <summary>Bends the lines on its node to the lower half of the spectrum, a point to a bin.</summary>
public abstract class LineVisualizer() : SpectrumVisualizer(bins: 2 * PointCount, defaultPower: 10)
{
    protected const int PointCount = 256;

    /// <summary>How fast a peak falls.</summary>
    public float grav = 2;

    public float width = 0.5f;

    private readonly float[] hights = new float[PointCount];
    private List<LineRenderer> lines = [];

    /// <summary>Draws the line once with made-up heights, to judge its look without music.</summary>
    public void TestLine()
    {
        for (int i = 0; i < PointCount; i++)
            SetHeight(i, Rng.Range(0.1f, 0.5f));
    }

    /// <summary>A point's next height, given its last.</summary>
    protected abstract float NextHeight(int index, float height);

    protected abstract Vector2 PointAt(int index, float height);

    protected virtual Vector2 RestingPoint(int index) => PointAt(index, 0);

    protected override void OnCreate()
    {
        lines = Node.GetAll<LineRenderer>();
        foreach (var line in lines)
        {
            (line.Count, line.Width) = (PointCount, width);
            for (int i = 0; i < PointCount; i++)
                line[i] = RestingPoint(i);
        }
    }

    protected override void FixedUpdate()
    {
        if (!Listen())
            return;

        for (int i = 0; i < PointCount; i++)
            SetHeight(i, NextHeight(i, hights[i]));
    }

    private void SetHeight(int index, float height)
    {
        hights[index] = height;
        foreach (var line in lines)
            line[index] = PointAt(index, height);
    }
}

/// <summary>The spectrum as a circle, counter-clockwise from the right.</summary>
public sealed class AudioVisualizerCircle : LineVisualizer
{
    private const float Gain = 0.03f;
    private const float Silence = 0.1f;
    private const float RestingHeight = 0.3f;
    private const float MaxHeight = 20;

    public float radius = 5;

    /// <summary>How far a point moves outwards for a height of 1.</summary>
    public float upLine = 1;

    protected override float NextHeight(int index, float height)
    {
        float value = Weighted(index) * Gain;
        return value <= Silence ? RestingHeight : value < height ? height * (1 - Time.FixedDelta * grav) : value;
    }

    protected override Vector2 PointAt(int index, float height) =>
        Outwards(index) * (radius + Math.Clamp(height, 1, MaxHeight) * upLine);

    protected override Vector2 RestingPoint(int index) => Outwards(index) * radius;

    private static Vector2 Outwards(int index) => Maths.Direction(360f / PointCount * index);
}

/// <summary>The spectrum as a line, from left to right.</summary>
public sealed class AudioVisualizerLine : LineVisualizer
{
    private const float Gain = 0.8f;
    private const float Silence = 0.001f;
    private const float Left = -0.05f * PointCount;

    private static readonly Vector2 Stretch = new(2, 5);

    protected override float NextHeight(int index, float height)
    {
        float value = samples[index] * power * index * Gain;
        return value <= Silence ? 0 : value < height ? height - Time.FixedDelta * grav : value;
    }

    protected override Vector2 PointAt(int index, float height) => new Vector2(Left, 0) + new Vector2(index, height) * Stretch;
}
