namespace Orvane;

/// <summary>The game's entry, which every host calls once.</summary>
public static class OrvaneGame
{
    public static void Start()
    {
        // Read while the splash is built, so that its first frame only has to draw them.
        foreach (string name in SplashTemplates.FirstPictures)
            Resources.Sprite(name)?.ReadAhead();

        Resources.AddTemplates(typeof(OrvaneGame).Assembly);
        Scenes.Load(SplashScene.SceneName);
    }
}
