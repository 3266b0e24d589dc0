namespace Orvane;

/// <summary>The game's entry, which every host calls once.</summary>
public static class OrvaneGame
{
    public static void Start(App app)
    {
        Resources.AddTemplate(new Template(Scenes.TemplateFolder + "Splash", () => new Node("Splash").Add(
            new Node("Canvas").With(new Canvas()).Add(
                new Node("Backdrop").With(new Image { Sprite = Resources.Sprite("backdrop_splash") }).Stretch(),
                new Node("Logo").With(new Image { Sprite = Resources.Sprite("logo") }).Size(900, 306).At(0, 360)))));
        Scenes.Load("Splash");
        ServiceTemplates.SdkHost().Spawn();
    }
}
