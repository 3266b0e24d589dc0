namespace Orvane.UI;

// What answers the player's presses: the score, the judgements, the hearts and the bonus diamonds.
public sealed partial class GamePlayNewWnd
{
    public const int HeartIcons = AdvertHearts + 1;

    /// <summary>A flight shows one diamond for every so much of its value.</summary>
    private const int FlightValuePerDiamond = 3;

    private Animator[] playHearts = [];
    private SpriteNumberGeneric scoreLb = null!;
    private Animator scoreLbAnim = null!;
    private Label coinNumText = null!;
    private Label missPopText = null!;
    private Animator missPopAnimation = null!;
    private UIPopEffect popEffect = null!;
    private Animator speeupAnimation = null!;

    /// <summary>How many presses in a row have been perfect.</summary>
    private int perfectIndex;

    public void SetScore(int totalScore)
    {
        scoreLbAnim.Play("Jump");
        scoreLb.SetNum(totalScore);
    }

    /// <summary>Shows one icon more than the hearts held: the last is the run's own life.</summary>
    public void UpdateHeartsCount(int num)
    {
        for (int i = 0; i < playHearts.Length; i++)
            playHearts[i].SetBool("Show", i <= num);
    }

    /// <param name="status">The <see cref="HitPrecision"/> of a press.</param>
    public void ShowStatus(int status)
    {
        perfectIndex = status == (int)HitPrecision.PERFECT ? perfectIndex + 1 : 0;
        popEffect.ShowEffect(status, perfectIndex);
    }

    public void ShowMissText(string textKey)
    {
        missPopText.Text = LanguageManager.GetString(textKey);
        missPopAnimation.Play();
    }

    public void ShowPopSpeedup() => speeupAnimation.Play();

    /// <summary>Flies diamonds from a screen point to their counter, which shows the total once they are there.</summary>
    public void AddCoin(Vector2 fromPosition, int totalNum, int addNum)
    {
        SoundManager.Instance?.Play(SoundManager.Sound.coin);
        ParticlesManager.Instance?.ShowDiamondsAnim(
            fromPosition, coinNumText.Node.Position, addNum * FlightValuePerDiamond, () => SetCoin(totalNum), playSound: true);
    }

    private void FindPlayControls()
    {
        popEffect = Root.Child<UIPopEffect>("GamePlay/PopEffect");
        scoreLbAnim = popEffect.Node.Child<Animator>("TotalScore");
        scoreLb = scoreLbAnim.Node.Child<SpriteNumberGeneric>("ScoreText");
        coinNumText = playMoveUp.Node.Child<Label>("TotalCoin");
        missPopText = playMoveUp.Node.Child<Label>("missPopText");
        missPopAnimation = missPopText.Node.Require<Animator>();
        speeupAnimation = Root.Child<Animator>("GamePlay/SpeedupNote");
        playHearts = [.. Enumerable.Range(0, HeartIcons).Select(i => playMoveRight.Node.Child<Animator>($"Heart_{i}"))];
        Array.ForEach(playHearts, heart => heart.Play("Hide"));
    }

    /// <summary>Shapes every text and rasterises every picture now, so that no frame of play has to.</summary>
    private void Prepare()
    {
        // A label looks its text up only once it has been active.
        popEffect.listEffects.ForEach(effect => effect.Node.SetActive(true));
        Root.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Prepare());
        scoreLb.Prepare();
        ParticlesManager.Instance?.Prepare();
        HideJudgements();
    }

    private void HideJudgements() => popEffect.listEffects.ForEach(effect => effect.HideEffect());

    private void SetCoin(int totalCoin)
    {
        coinNumText.Node.SetActive(totalCoin != 0);
        coinNumText.Text = LanguageManager.Signed($"+{totalCoin}");
    }
}
