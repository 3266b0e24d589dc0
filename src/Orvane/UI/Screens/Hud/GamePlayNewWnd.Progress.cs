namespace Orvane.UI;

// The progress bar, with a star or a crown at each third of it.
public sealed partial class GamePlayNewWnd
{
    public const float BarLength = 640;

    /// <summary>The part of the bar over which a marker fills.</summary>
    private const float crownInPercent = 0.15f;

    /// <summary>How far before its place on the bar a marker starts to fill.</summary>
    private const float FillLead = 0.7f * crownInPercent;

    private const float FullMarker = 0.99f;
    private const float LeastProgress = 0.01f;
    private const float EaseRate = 100;
    private const float ArrivalDistance = 0.001f;
    private const float StarLift = 6;
    private const float CrownLift = 12;

    private static readonly IconPop MarkerPop = new(Peak: 1.5f, Rest: 1.15f);

    /// <summary>The progress at which each marker starts to fill.</summary>
    private readonly float[] crownTriggers = new float[GamePlay.StarCount];

    private Node[] stars = [];
    private Node[] crowns = [];
    private Image[] starFill = [];
    private Image[] crownFill = [];
    private Slider perfectBar = null!;
    private bool updateProgress;
    private float targetProgress;

    /// <param name="progress">A fraction of the bar.</param>
    public void UpdateProgress(float progress)
    {
        (targetProgress, updateProgress) = (progress, true);
        perfectBar.Value = progress + LeastProgress;
    }

    /// <summary>Flies a star or a crown, counted from 1, from a screen point to its marker. Only three have one.</summary>
    public void AddStar(Vector2 fromPosition, int starNum)
    {
        if (MarkerOf(starNum) is not { } marker)
            return;

        if (IsEndlessMode)
            ParticlesManager.Instance?.ShowCrownAnim(fromPosition, marker.Position, 1, Arrive, playSound: true);
        else
            ParticlesManager.Instance?.ShowStarsAnim(fromPosition, marker.Position, 1, Arrive, playSound: true);

        void Arrive() => StartRoutine(AnimCrown(starNum));
    }

    /// <summary>Pops a marker, counted from 1, and leaves it full.</summary>
    public IEnumerator<Wait> AnimCrown(int starNum)
    {
        if (MarkerOf(starNum).OrNull() is not { } marker)
            yield break;

        yield return Wait.For(MarkerPop.Play(marker));
        Fill(starNum - 1, 1);
    }

    private Node? MarkerOf(int starNum) => (IsEndlessMode ? crowns : stars).ElementAtOrDefault(starNum - 1);

    private void FindProgressBar()
    {
        var bar = playMoveUp.Node.Child("PerfectCrowns");
        perfectBar = bar.Child<Slider>("Progress");
        stars = Three(bar, number => $"Star{number}");
        crowns = Three(bar, number => $"Crown{number}");
        starFill = Array.ConvertAll(stars, marker => marker.Child<Image>("Fill"));
        crownFill = Array.ConvertAll(crowns, marker => marker.Child<Image>("Fill"));
    }

    private void UpdateCrownsPosition()
    {
        foreach (var (id, percent) in (GamePlay.Instance?.GetStarsPos() ?? []).Index())
            SetStarPos(id, percent);
    }

    private void SetStarPos(int id, float percent)
    {
        crownTriggers[id] = percent - FillLead;
        stars[id].At(percent * BarLength, StarLift);
        crowns[id].At(percent * BarLength, CrownLift);
    }

    private void Update()
    {
        if (!updateProgress)
            return;

        float value = Maths.Lerp(perfectBar.Value, targetProgress, Time.SmoothDelta * EaseRate);
        updateProgress = MathF.Abs(value - targetProgress) >= ArrivalDistance;
        perfectBar.Value = MathF.Max(updateProgress ? value : targetProgress, LeastProgress);

        int next = Array.FindIndex(starFill, static fill => fill.FillAmount < FullMarker);
        if (next >= 0 && targetProgress > crownTriggers[next])
            Fill(next, (targetProgress - crownTriggers[next]) / crownInPercent);
    }

    // The stars tell which marker is next even while they are hidden, so a star and its crown always fill together.
    private void Fill(int index, float amount) => starFill[index].FillAmount = crownFill[index].FillAmount = amount;
}
