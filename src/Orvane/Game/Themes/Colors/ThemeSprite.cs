namespace Orvane.Game;

/// <summary>A sprite for each colour step, which changes only when it is told to.</summary>
public sealed class ThemeSprite : Component
{
    public List<Sprite?> sprites = [];
    public SpriteRenderer spriteRenderer = null!;

    public void UpdateTheme(int index)
    {
        if (index >= 0 && index < sprites.Count)
            spriteRenderer.Sprite = sprites[index];
    }

    /// <summary>Shows the sprite of the colour step that lies so many changes ahead.</summary>
    public void SetStep(int step) => UpdateTheme(ThemeManager.GetNextThemeColor(step));
}
