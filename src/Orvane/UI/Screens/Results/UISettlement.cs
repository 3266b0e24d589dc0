/*
 * Shows one ResultData as a cell of the results list, and animates it when SettlementWnd asks.
 * OnUpdate writes the texts and icons from the data, and picks the star or crown row that
 * ShowCrownAnim later fills. ShowCrownAnim counts up the score, pops the earned icons in and
 * starts the confetti, which the window ends through HideEffect. The chest and the try panel are
 * wired here in OnInit, while their adverts are handled by the rest of the class.
 */
using static Orvane.Fx.SoundManager;

namespace Orvane.UI;

/// <summary>The cell of a <see cref="ResultData"/>. The results window drives its animation.</summary>
public sealed partial class UISettlement : UIItemView
{
    private const float OpeningSeconds = 0.1f;
    private const float CountSeconds = 0.4f;

    /// <summary>The rest after the count, and after each star.</summary>
    private const float BeatSeconds = 0.4f;

    /// <summary>Between the score and what stands on either side of it.</summary>
    private const float ScoreMargin = 34;

    private const float ChestDrop = 104;

    private static readonly IconPop StarPop = new(Peak: 1.66f, Rest: 1.1f);

    public required Label songNameText;
    public required Label beatScore;
    public required Label coinNum;
    public required Node newBestScoreObj;

    // The empty and the filled icons of the star row, and of the crown row.
    public required Image[] crownsStarDisabled;
    public required Image[] crownsStarEnabled;
    public required Image[] crownsDisabled;
    public required Image[] crownsEnabled;

    public required Node confeti;

    /// <summary>The filled icons of the row in use.</summary>
    private Image[] crownStarsAnimEnabled = [];

    /// <summary>
    /// Null while no such cell is in the scene, which is what SettlementWnd waits on before it
    /// animates.
    /// </summary>
    public static UISettlement? Instance => Scenes.Single<UISettlement>();

    /// <summary>
    /// Null if the cell holds no data or data of another type; callers then do nothing.
    /// </summary>
    private ResultData? Result => Data as ResultData;

    /// <summary>Counts the score up, and then brings in the stars one by one.</summary>
    public IEnumerator<Wait> ShowCrownAnim()
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (Result is not { } result)
            yield break;

        if (result.crownNum >= GamePlay.StarCount)
        {
            Play(Sound.success);
            yield return Wait.Frame;
        }

        // Kept on the data, not on the cell, so that a later OnUpdate shows the earned icons
        // filled instead of empty again.
        result.isAnim = true;
        if (result.beatScore > 0)
            yield return Wait.For(CountUp(result.beatScore));

        // Take stops at the end of the row if more was won than it has icons, and yields nothing
        // for zero.
        foreach (var (index, icon) in crownStarsAnimEnabled.Take(result.crownNum).Index())
        {
            icon.Enabled = true;
            icon.Node.GetAllInChildren<ParticleSystem>().ForEach(sparks => sparks.Play());
            var chime = index switch { 0 => Sound.star_1, 1 => Sound.star_2, _ => Sound.star_3 };
            // The pop runs alongside this loop, and the wait below sets the pace: the next icon
            // comes 0.4 seconds later whether or not the pop is done.
            StartRoutine(StarPop.Play(icon.Node, () => Play(chime)));
            yield return Wait.Seconds(BeatSeconds);
        }

        if (result.crownNum == GamePlay.StarCount)
        {
            confeti.SetActive(true);
            Play(Sound.cheer);
        }
    }

    public void HideEffect() => confeti.SetActive(false);

    protected override void OnInit()
    {
        chestBoxClose.OnClick(AskForChest);
        btnAdTryOpen.OnClick(AskForUnlock);
        rewardTag.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (Result is not { } result)
            return;

        songNameText.Text = result.songName;
        beatScore.Text = $"{result.beatScore}";
        coinNum.Text = $"{result.coinNum}";
        newBestScoreObj.SetActive(result.isNewBest);
        ShowIcons(result);
        ShowChest();
        SetTryTag(result.isTry);

        // Measured after the score's text is set, as its width decides the places. A text 100 wide
        // gives 50 + 34 = 84, so the badge goes to -84 and the chest to 84.
        float beside = beatScore.TextSize.X / 2 + ScoreMargin;
        newBestScoreObj.At(-beside, 0);
        chestBox.At(beside, -ChestDrop);
    }

    private static void Play(Sound sound) => SoundManager.Instance?.Play(sound);

    private void ShowIcons(ResultData result)
    {
        Array.ForEach(crownsStarDisabled, slot => slot.Node.SetActive(!result.endlessMode));
        Array.ForEach(crownsDisabled, slot => slot.Node.SetActive(result.endlessMode));
        // ShowCrownAnim reads this row, so the cell must have been updated before the animation
        // starts.
        crownStarsAnimEnabled = result.endlessMode ? crownsEnabled : crownsStarEnabled;
        foreach (var (index, icon) in crownStarsAnimEnabled.Index())
        {
            icon.Node.SetScale(1);
            // Before the animation all stay empty. Afterwards, 2 stars fill the icons at 0 and 1
            // and leave the one at 2.
            icon.Enabled = result.isAnim && index < result.crownNum;
        }
    }

    private IEnumerator<Wait> CountUp(int score)
    {
        Play(Sound.score);
        for (float elapsed = 0; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            // The share of the time gone is the share of the score shown: 1,000 points read 500
            // after 0.2 of the 0.4 seconds.
            beatScore.Text = $"{(int)MathF.Round(score * elapsed / CountSeconds)}";
            yield return Wait.Frame;
        }

        // The loop ends without drawing its last step, so the exact score is written here.
        beatScore.Text = $"{score}";
        yield return Wait.Seconds(BeatSeconds);
    }
}
