namespace Orvane.Game;

/// <summary>Cross-fades its sprite to that of the colour step, through its renderer's material.</summary>
public sealed class ThemeSliderChange : ThemeStepFollower
{
    public const string SecondTexture = "_SecondTex";

    /// <summary>The material's float that blends from the main texture, at 0, to the second, at 1.</summary>
    public string Keyword = "_Ratio";

    public List<Sprite?> sprites = [];

    /// <summary>In per cent of the fade a second.</summary>
    public float speed = 220;

    private SpriteRenderer spriteRenderer = null!;
    private Tween? crossFade;

    public ThemeSliderChange() => delayTime = 0;

    protected override int StepCount => sprites.Count;

    protected override void OnCreate()
    {
        spriteRenderer = Node.Require<SpriteRenderer>();
        if (!enableDelegate)
            return;

        base.OnCreate();
        foreach (var sprite in sprites)
            sprite?.Prepare(spriteRenderer.Size);
        Apply(ThemeManager.UsedThemeColor);
    }

    protected override void Follow(int step)
    {
        if (!enableDelegate)
            return;

        crossFade?.Kill();
        if (!HasStep(step))
            return;

        spriteRenderer.Material?.SetTexture(SecondTexture, sprites[step]);
        Blend(0);
        crossFade = Tween.Progress(this, 100 / speed, Blend).Eased(Ease.Linear).Delayed(delayTime).Then(() => Show(step));
    }

    protected override void Show(int step)
    {
        spriteRenderer.Sprite = sprites[step];
        spriteRenderer.Material?.SetTexture(Material.MainTexture, sprites[step]).SetTexture(SecondTexture, sprites[step]);
        Blend(0);
    }

    private void Blend(float ratio) => spriteRenderer.Material?.SetFloat(Keyword, ratio);
}
