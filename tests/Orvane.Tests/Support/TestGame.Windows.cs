namespace Orvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>The home scene without the start-up around it: every manager of the interface, and no window yet.</summary>
    public static TestGame WithoutWindows(GameSetup? setup = null) => new(setup, game =>
    {
        game.Await(ResourceManager.Instance.BeginInit);
        game.Await(ResourceManager.Instance.LoadAllConfig);
        Scenes.Load("Home");
        game.Host.Step();
    });

    /// <summary>Opens a window, and lets it finish its entrance.</summary>
    public T Open<T>() where T : ViewBase<T>, new()
    {
        GlobalFunc.OpenWnd<T>();
        Run(0.3);
        return ViewBase<T>.Instance;
    }

    /// <summary>Taps where a window's control is; whatever covers it gets the tap instead.</summary>
    public TestGame Tap(IWindow window, string control)
    {
        Host.Tap(window.WndObject!.RequireControl(control));
        return this;
    }
}
