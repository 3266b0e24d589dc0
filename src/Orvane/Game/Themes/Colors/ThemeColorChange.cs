/*
 * Recolours a sprite through the base's step handling; a step beyond the list leaves the colour
 * alone.
 */
namespace Orvane.Game;

/// <summary>Tints its sprite by the colour step.</summary>
public sealed class ThemeColorChange : ThemeStepFollower
{
    public List<Color> colors = [];

    private SpriteRenderer spriteRenderer = null!;

    protected override int StepCount => colors.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Node.Require<SpriteRenderer>();
        // Comes after the renderer is found, because Follow may call Show at once.
        Follow(ThemeManager.UsedThemeColor);
    }

    protected override void Show(int step) => spriteRenderer.Color = colors[step];
}
