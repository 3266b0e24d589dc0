namespace Orvane.Game;

/// <summary>What the board does on a press: a flash along the hit line, and for a perfect one a lit lane and dust.</summary>
public sealed class EffectTouch : EffectBase
{
    private const float FlashSeconds = 0.5f;

    public ParticleSystem? dust;
    public Animator? _animation;

    /// <summary>A light for each column. A press only turns one on; the template lets it fade.</summary>
    public Renderer[] lineRenderers = [];

    public required Renderer clickEffectSprite;

    private Tween? clickEffectSequence;

    public void ShowEffect(HitPrecision perfect, NoteBase? tile)
    {
        if (tile == null)
            return;

        clickEffectSprite.Color = Color.White;
        clickEffectSprite.Node.SetScale(1);
        clickEffectSequence?.Restart();
        if (perfect != HitPrecision.PERFECT)
            return;

        if (GamePlay.Instance?.currentNumStar > 0)
            dust?.Play();
        if (!tile.isLongNote && tile.Column < lineRenderers.Length)
            lineRenderers[tile.Column].Color = Color.White;
    }

    public void PlayAnim() => _animation?.Play();

    protected override void Init() => clickEffectSequence = new Sequence(this)
        .Append(clickEffectSprite.Node.ScaleTo(new Vector3(1, 0, 1), FlashSeconds))
        .Append(clickEffectSprite.FadeTo(0, FlashSeconds))
        .Kept()
        .Pause();
}
