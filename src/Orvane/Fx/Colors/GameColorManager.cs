/*
 * Keeps the level's colours and a list of allowed hue ranges that begins as the whole circle, 0 to
 * 1. Start cuts the excluded hues out once, so pairs added after it have no effect, and
 * RandomColor draws from what is left. Replacing the colours raises no event by itself;
 * AnnounceColors does that.
 */
namespace Orvane.Fx;

/// <summary>Holds the present level's colours, and picks bright random ones that keep clear of certain hues.</summary>
public sealed class GameColorManager : Component
{
    private const int Draws = 1000;

    public LevelColorInfo currentLevelColorsDescription = new();

    /// <summary>The hues between each pair of colours are never picked.</summary>
    public List<(Color startColor, Color endColor)> excludedColorRanges = [];

    public float roadSaturation = 1;

    private readonly List<(float From, float To)> colorRanges = [(0, 1)];

    public event Action? ColorsChanged;

    public static GameColorManager? Instance => Scenes.Single<GameColorManager>();

    public Color randomColor { get; private set; } = LevelColorInfo.Yellow;

    public void RandomColor()
    {
        // The range is picked by index whatever its width, so hues in a narrow range come up more
        // often.
        var (from, to) = colorRanges[Rng.Range(0, Draws) % colorRanges.Count];
        randomColor = new HSVColor(Rng.Range(from, to), roadSaturation, 1).ToColor();
    }

    public void AnnounceColors() => ColorsChanged?.Invoke();

    protected override void Start()
    {
        foreach (var (startColor, endColor) in excludedColorRanges)
        {
            var (start, end) = (HSVColor.FromColor(startColor).h, HSVColor.FromColor(endColor).h);
            Exclude(MathF.Min(start, end), MathF.Max(start, end));
        }
    }

    private void Exclude(float low, float high)
    {
        int index = colorRanges.FindIndex(range => range.From <= low && high <= range.To);
        if (index < 0)
            return;

        var (from, to) = colorRanges[index];
        // Cutting 0.2 to 0.5 out of (0, 1) leaves (0, 0.2) and (0.5, 1), still in ascending order.
        colorRanges[index] = (from, low);
        colorRanges.Insert(index + 1, (high, to));
    }
}
