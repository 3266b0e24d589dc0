/*
 * Gives a particle system one sprite per colour step, preparing them all on creation.
 */
namespace Orvane.Game;

/// <summary>Swaps the sprite of its particles by the colour step.</summary>
public sealed class ThemeParticleSpriteChange : ThemeStepFollower
{
    public List<Sprite?> sprites = [];

    private ParticleSystem particleSystem = null!;

    protected override int StepCount => sprites.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        particleSystem = Node.Require<ParticleSystem>();
        // Preparing goes through the system's own Sprite, which is left at the last one, so Apply
        // must come afterwards.
        foreach (var sprite in sprites)
        {
            particleSystem.Sprite = sprite;
            particleSystem.Prepare();
        }

        Apply(ThemeManager.UsedThemeColor);
    }

    protected override void Show(int step) => particleSystem.Sprite = sprites[step];
}
