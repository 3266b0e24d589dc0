namespace Orvane.Game;

// The parts that a theme's template gives a tile, and what a press, a miss and a reset do to them.
public partial class NoteBase
{
    private const float FadeSeconds = 0.1f;
    private const float BlinkSeconds = 0.2f;
    private const float BlinkAlpha = 0.1f;
    private const int BlinkCount = 3;

    /// <summary>The tile's face.</summary>
    public required SpriteRenderer sprite;

    /// <summary>Shown over the face while a missed tile blinks.</summary>
    public Renderer? missSprite;

    /// <summary>Further parts that fade with the face. A reset makes them opaque.</summary>
    public Renderer[] spriteFade = [];

    public ParticleSystem? touchParticleSystem;
    public List<ThemeColorChange> colorChange = [];
    public List<ThemeSpriteChange> spriteChange = [];

    /// <summary>The star mark.</summary>
    public Node? starPosition;

    /// <summary>Fixes the tile at one colour step, until it is reset.</summary>
    public virtual void SetColor(int theme)
    {
        FollowTheme(false);
        colorChange.ForEach(part => part.Apply(theme));
        spriteChange.ForEach(part => part.Apply(theme));
    }

    public virtual void ShowStar(bool show) => starPosition?.SetActive(show);

    public virtual void EffectWhenFinish()
    {
        sprite.FadeTo(0, FadeSeconds);
        foreach (var part in spriteFade)
            part.FadeTo(0, FadeSeconds);
        touchParticleSystem?.Play();
    }

    public void EffectDieByMissing()
    {
        Blink(sprite);
        if (missSprite is not { } red)
            return;

        red.Node.SetActive(true);
        Blink(red).Then(() => red.Node.SetActive(false));
    }

    /// <summary>Another look for a miss: the face turns red and white in turn.</summary>
    public IEnumerator<Wait> BlinkRed()
    {
        for (int step = 0; step < 2 * BlinkCount; step++)
        {
            sprite.Color = step % 2 == 0 ? Color.Red : Color.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private protected static void MakeOpaque(Renderer? part)
    {
        part?.KillTweens();
        part?.Alpha = 1;
    }

    private protected void RestoreLook()
    {
        MakeOpaque(missSprite);
        missSprite?.Node.SetActive(false);
        ShowStar(false);
        FollowTheme(true);
        MakeOpaque(sprite);
        foreach (var part in spriteFade)
            MakeOpaque(part);
    }

    private static Tween Blink(Renderer part) =>
        part.FadeTo(BlinkAlpha, BlinkSeconds).Looped(BlinkCount).Then(() => part.Alpha = 1);

    private void FollowTheme(bool follows)
    {
        foreach (var part in colorChange)
            part.enableDelegate = follows;
        foreach (var part in spriteChange)
            part.enableDelegate = follows;
    }
}
