namespace Orvane;

/// <summary>The game's entry, which every host calls once.</summary>
public static class OrvaneGame
{
    /// <summary>Starts, on other threads, what <see cref="Start"/> needs and no running app has to give. A host may call it first.</summary>
    public static void Prepare() => Resources.FindTemplatesAhead(typeof(OrvaneGame).Assembly);

    public static void Start()
    {
        // Read while the splash is built, so that its first frame only has to draw them.
        foreach (string name in SplashTemplates.FirstPictures)
            Resources.Sprite(name)?.ReadAhead();

        Resources.AddTemplates(typeof(OrvaneGame).Assembly);
        StoreNotices.Mount();
        Scenes.Load(SplashScene.SceneName);
    }
}
