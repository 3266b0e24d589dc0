namespace Orvane.Game;

/// <summary>A showcase of star effects: every change of a choice plays the chosen ones anew.</summary>
public sealed class vfxController : Component
{
    /// <summary>The tag of the effects' roots, by which the last showing is cleared away.</summary>
    public const string EffectTag = "Effects";

    /// <summary>The star effects of each star picture.</summary>
    public Template[][] starFx = [];

    /// <summary>The first entry stands for no background, and is never made.</summary>
    public Template?[] bgFx = [];

    private int currentStarImage;
    private int currentStarFx;
    private int currentLevel = 3;
    private int currentBgFx = 1;

    public void ChangedStarImage(int i) => Choose(out currentStarImage, i);

    public void ChangedStarFX(int i) => Choose(out currentStarFx, i);

    public void ChangedLevel(int i) => Choose(out currentLevel, i);

    public void ChangedBgFx(int i) => Choose(out currentBgFx, i);

    public void PlayStarFX()
    {
        foreach (var effect in Scenes.AllNodes.Where(node => node.Tag == EffectTag))
            effect.Destroy();

        if (currentBgFx != 0)
            bgFx[currentBgFx]?.Instantiate();
        starFx.ElementAtOrDefault(currentStarImage)?[currentStarFx].Instantiate();
        starFxController.Latest?.ea = currentLevel;
    }

    private void Choose(out int choice, int value)
    {
        choice = value;
        PlayStarFX();
    }
}
