namespace Orvane;

/// <summary>The game's entry, which every host calls once.</summary>
public static class OrvaneGame
{
    public static void Start()
    {
        Resources.AddTemplates(typeof(OrvaneGame).Assembly);
        Scenes.Load(SplashScene.SceneName);
    }
}
