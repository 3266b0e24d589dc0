namespace Orvane.Game;

// Pictures that are resized grow upwards from their pivot, and are best sliced, so that no height needs a new raster.
public sealed partial class NoteLong
{
    private const float LineInset = 300;
    private const float HoldOverhang = 150;
    private const float SpentAlpha = 0.25f;
    private const float FaintAlpha = 0.1f;
    private const float HoldFadeSeconds = 0.3f;

    /// <summary>As high as the face, and shrinking with it.</summary>
    public SpriteRenderer[] bgSpriteEdges = [];

    /// <summary>The line along the tile, which keeps the length that it is set up with.</summary>
    public SpriteRenderer? lineSprite;

    /// <summary>Put at the top of the whole tile.</summary>
    public Node? header;

    /// <summary>Shown while the tile is held, like <see cref="holdObject"/>.</summary>
    public Node? objActive;

    public Node? holdObject;

    /// <summary>Drawn from the press on, and faded out when the hold ends.</summary>
    public Renderer? spriteHold;

    /// <summary>Shown and played while the tile is held.</summary>
    public Animator? blinkEffect;

    public SpriteRenderer? holdSprite;
    public Node? holdHeader;
    public float headerTopOffset;
    public ParticleSystem? finishParticleSystem;

    /// <summary>Shows the score when the hold is complete.</summary>
    public required NumericSprite lbScoreLabel;

    /// <summary>"+" and the score, made once for each.</summary>
    public static string GetScoreText(int score)
    {
        var texts = App.Shared<ScoreTexts>().listScoreText;
        return texts.TryGetValue(score, out string? text) ? text : texts[score] = $"+{score}";
    }

    public void SetHeight(float height)
    {
        Resize(sprite, height);
        foreach (var edge in bgSpriteEdges)
            Resize(edge, height);
    }

    public void SetActiveHeight(float h)
    {
        float shown = MathF.Min(h, height) + HoldOverhang;
        Resize(holdSprite, shown);
        Raise(holdHeader, shown + headerTopOffset);
    }

    public override void EffectWhenFinish()
    {
        sprite.Node.SetActive(false);
        objActive?.SetActive(false);
        sprite.Alpha = SpentAlpha;
        foreach (var part in spriteFade)
            part.FadeTo(FaintAlpha, HoldFadeSeconds);
        Tween.To(lbScoreLabel, () => lbScoreLabel.color.A, SetScoreAlpha, FaintAlpha, 0.5f);
    }

    private static void Resize(SpriteRenderer? part, float height) => part?.Size = part.Size with { Y = height };

    private static void Raise(Node? part, float y) => part?.LocalPosition = part.LocalPosition with { Y = y };

    private void SetScoreAlpha(float alpha) => lbScoreLabel.color = lbScoreLabel.color.WithAlpha(alpha);

    private void ShowWaiting(int fullHeight)
    {
        sprite.Node.SetActive(true);
        sprite.Node.SetScale(1);
        sprite.Color = Color.White;
        SetHeight(height);
        Raise(header, height);
        Resize(lineSprite, fullHeight - LineInset);
        spriteHold?.Enabled = false;

        lbScoreLabel.KillTweens();
        lbScoreLabel.text = GetScoreText(data.score);
        SetScoreAlpha(1);
        lbScoreLabel.Node.SetActive(false);
        lbScoreLabel.Node.LocalPosition = new Vector3(40, 600, 0);
    }

    private void ShowHolding(bool isHeld)
    {
        objActive?.SetActive(isHeld);
        holdObject?.SetActive(isHeld);
        blinkEffect?.Node.SetActive(isHeld);
        if (!isHeld)
        {
            blinkEffect?.Stop();
            return;
        }

        blinkEffect?.Play();
        spriteHold?.Enabled = true;
        MakeOpaque(spriteHold);
    }

    private void ShowCompleted()
    {
        lbScoreLabel.Node.SetActive(true);
        EffectWhenFinish();
        ShowHolding(false);
        spriteHold?.FadeTo(0, HoldFadeSeconds);
        finishParticleSystem?.Play();
    }

    private void ShowReleased()
    {
        ShowHolding(false);
        spriteHold?.FadeTo(0, HoldFadeSeconds);
        sprite.Color = Color.White.WithAlpha(SpentAlpha);
    }

    private sealed class ScoreTexts
    {
        public readonly Dictionary<int, string> listScoreText = new(capacity: 100);
    }
}
