namespace Orvane.Game;

/// <summary>Sets the colours that its particles are born in by the colour step.</summary>
public sealed class ThemeParticleColorChange : ThemeStepFollower
{
    public List<(Color Low, Color High)> colors = [];

    private ParticleSystem particleSystem = null!;

    protected override int StepCount => colors.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        particleSystem = Node.Require<ParticleSystem>();
        Follow(ThemeManager.UsedThemeColor);
    }

    protected override void Show(int step) => particleSystem.StartColor = colors[step];
}
