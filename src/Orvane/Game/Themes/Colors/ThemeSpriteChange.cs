/*
 * Shows one sprite per colour step, with the base deciding when to swap.
 */
namespace Orvane.Game;

/// <summary>Swaps its sprite by the colour step.</summary>
public sealed class ThemeSpriteChange : ThemeStepFollower
{
    public List<Sprite?> sprites = [];

    private SpriteRenderer spriteRenderer = null!;

    protected override int StepCount => sprites.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Node.Require<SpriteRenderer>();
        foreach (var sprite in sprites)
            sprite?.Prepare();
        // Apply skips the delay that Follow has, so a new tile starts in the current step's look.
        Apply(ThemeManager.UsedThemeColor);
    }

    protected override void Show(int step) => spriteRenderer.Sprite = sprites[step];
}
