namespace Orvane.Templates;

/// <summary>The scene that the game starts in.</summary>
public static class SplashTemplates
{
    private const int PawCount = 5;
    private const string BackdropSprite = "backdrop_splash";
    private const string LogoSprite = "logo";

    /// <summary>The sprites that the first frame shows.</summary>
    public static IEnumerable<string> FirstPictures => [BackdropSprite, LogoSprite];

    [Template(Scenes.TemplateFolder + SplashScene.SceneName)]
    public static Node Splash()
    {
        var camera = new Camera
        {
            Depth = Layers.SplashCameraDepth,
            CullingMask = 1 << Layers.Splash,
            ClearColor = Palette.Night,
        };
        return Group(
            "Splash",

            // The tier is read once, long before the home and play scenes make the effects that it trims.
            new Node("Performance").With(new Performance()),
            new Node("SplashCamera").With(camera),
            Group(
                    "SplashCanvas",
                    Backdrop("Background", BackdropSprite).Out(out Image background),
                    Logo().Out(out Image logo),
                    Group("SplashRoot", Logo(), Sparkles(), PawPrints()).Stretch().With(new CanvasGroup()).Out(out var picture),
                    NoSongs().Inactive().Out(out var noSongs))
                .OnLayer(Layers.Splash)
                .With(new Canvas { Camera = camera }, new SplashScene
                {
                    isCheckRemote = GameSettings.Current.CheckRemote,
                    splashRoot = picture,
                    backgroundImage = background,
                    logoImage = logo,
                    splashScreenCamera = camera,
                    noSongsNotice = noSongs,
                }),

            // After the splash, which sets the culture and the log threshold that the services start under.
            ServiceTemplates.SdkHost());
    }

    // It stands twice in the same place, so that the picture takes over from the bare logo unseen.
    private static Node Logo() => Icon("Logo", LogoSprite).Size(900, 306).At(0, 250);

    private static Node Sparkles() => new Node("Sparkles").At(0, 250).With(new ParticleSystem
    {
        Sprite = Resources.Sprite("sparkle"),
        PlaysOnEnable = true,
        Rate = 5,
        Area = new Vector2(920, 420),
        Direction = 90,
        StartSpeed = (10, 40),
        StartSize = (24, 56),
        Lifetime = (1.2f, 2),
        StartColor = (Palette.Star, Palette.Paper),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White.WithAlpha(0))),
    });

    /// <summary>A cat's track across the roof, to show that the game is on its way.</summary>
    private static Node PawPrints()
    {
        var paws = Enumerable.Range(0, PawCount)
            .Select(i => Icon($"Paw{i}", "icon_paw", 56).Tint(Palette.Amber).At((i - PawCount / 2) * 96, i % 2 * 36).Turn(-90))
            .ToArray();
        var walk = new AnimationState("Walk", 1.8f, Loops: true, Pose: progress =>
        {
            for (int i = 0; i < PawCount; i++)
            {
                float age = (progress - (float)i / PawCount + 1) % 1;
                paws[i].Require<Image>().Alpha = float.Lerp(1, 0.12f, Ease.OutQuad.At(age));
            }
        });
        return Group("PawPrints", paws)
            .Pin(Anchors.Bottom, -150, 96)
            .With(new Animator(walk) { PlaysOnEnable = true, UsesRealTime = true });
    }

    // The translations are content too, so these words cannot count on them.
    private static Node NoSongs() => Popup(
        Icon("Cat", "mascot_asleep").Size(408, 288),
        PlainText("Title", "No songs found", Metrics.TitleText).Bold(),
        PlainText("Text", "The game's content is missing or damaged. Please install Orvane again.").Quiet().Lines(2));
}
