/*
 * Drives a game with random taps, drags, keys, texts, pauses and restarts, and can find its way
 * back to the home page from wherever that led. All choices come from one seeded generator, so
 * adding or reordering draws changes what a seed plays. A caller makes moves one at a time and
 * calls for home when it wants a known state.
 */
namespace Orvane.Tests.Endurance;

/// <summary>Does, from a seed, whatever a person or a cat on the keyboard might do.</summary>
internal sealed class RandomPlayer
{
    private static readonly string[] Texts = ["a", "night", "  ", "ü\t(", "\u200F\uD83D\uDC08", "99999999999", "-1", new('x', 500)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly TestGame game;
    private readonly Random random;
    private readonly Action[] moves;

    public RandomPlayer(TestGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        (int Weight, Action Move)[] choices =
        [
            (400, TapControl),
            (60, () => game.Host.Tap(AnyPoint())),
            (50, () => game.Host.Drag(AnyPoint(), AnyPoint(), frames: random.Next(1, 20))),
            (50, () => Input.Scroll(AnyPoint(), new Vector2(0, random.Next(-8, 9)))),
            (40, ToggleFinger),
            (120, () => game.Host.Press(Any(Keys), (KeyModifiers)random.Next(4))),
            (20, () => game.Host.Type(Any(Texts))),
            (100, PlayAlong),
            (100, () => game.Run(random.NextDouble() * 4)),
            (10, () => game.Host.Step(random.NextDouble())),
            (20, () => game.LeaveFor(TimeSpan.FromSeconds(random.Next(120)))),
            (4, () => game.LeaveFor(TimeSpan.FromDays(1))),
            (1, () => game.Restart()),
        ];
        // Each move is repeated by its weight, so an even pick from the 975 entries taps a control
        // about 41 times in 100 and restarts once in 975.
        moves = [.. choices.SelectMany(choice => Enumerable.Repeat(choice.Move, choice.Weight))];
    }

    private InputQueue Input => game.Host.App.Input;

    /// <summary>Makes one move; half the time the next follows before anything has settled.</summary>
    public void Move()
    {
        Any(moves)();
        game.Run(random.Next(2) * random.NextDouble());
        // A move may have made the app quit, and the next one needs a running game.
        if (game.Host.App.IsQuitting)
            game.Restart();
    }

    /// <summary>Leaves whatever is showing as a sensible person would, until the home page is up and listening.</summary>
    public void GoHome()
    {
        const int patience = 200;
        // Fingers that earlier moves left down are lifted first, lest they disturb the taps below.
        Input.CancelAll();
        game.Run(0.1).PassSplash();
        for (int tries = 0; !IsAtHome(); tries++)
        {
            Assert.True(tries < patience, $"Stuck at {string.Join(", ", ViewManager.AllWindows.Where(window => window.Visible))}.");
            string[] ways = ["ButtonHome", "BtnEndGame", "LevelToggle", "IbtnCancle", "IbtnTry"];
            // Every fourth try presses a key even if a button is there, so a button that leads
            // nowhere cannot use up all the tries.
            if (Controls().Find(control => ways.Contains(control.Name)) is { } way && tries % 4 != 3)
                game.Host.Tap(way);
            else
                game.Host.Press(Any([Key.Escape, Key.Escape, Key.Enter, Key.Space]));
            game.Run(1);
        }
    }

    /// <summary>
    /// The window being active is not enough: what lies at the middle of the screen must belong to
    /// it, so a cover over the page counts as not home.
    /// </summary>
    private static bool IsAtHome() =>
        ViewManager.ActiveWindow is HomeNewWnd && UIEvents.Current.Enabled && Time.Scale == 1 && !LevelManager.Instance.IsLevelLoading
        && UIEvents.Current.NodeAt(Screen.Rect.Center)?.IsWithin(HomeNewWnd.Instance.WndObject!) == true;

    /// <summary>
    /// Only controls that are topmost at their own centre are kept, since a tap there would
    /// otherwise reach something else.
    /// </summary>
    private static List<Node> Controls() =>
    [
        .. Scenes.FindAll<IClickHandler>()
            .Select(handler => ((Component)handler).Node)
            .Distinct()
            .Where(node => UIEvents.Current.NodeAt(node.ScreenRect.Center) == node),
    ];

    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void TapControl()
    {
        if (Controls() is not { Count: > 0 } controls)
            return;

        // The point is fixed before the taps, because the first may move or remove the control;
        // the others then hit whatever is there.
        var point = Any(controls).ScreenRect.Center;
        for (int taps = Any([1, 1, 1, 2, 3]); taps > 0; taps--)
            game.Host.Tap(point);
    }

    private void ToggleFinger()
    {
        // Down and up are drawn without regard to the finger's state, so a finger may be lifted
        // that was never down.
        int finger = random.Next(1, 4);
        if (random.Next(2) == 0)
            Input.PointerDown(finger, AnyPoint());
        else
            Input.PointerUp(finger, AnyPoint());
    }

    /// <summary>Plays properly for a while, so that stars, results and endless rounds are reached too.</summary>
    private void PlayAlong()
    {
        game.Host.Press(Key.Space);
        double end = Time.RealTime + Any([3, 15, 120]);
        // Stops after 3, 15 or 120 seconds, or sooner if the round ends, and lets go of what the
        // player still holds.
        game.Player.PlayUntil(() => Time.RealTime > end || GamePlay.Instance is not { IsPlaying: true }).LetGo();
    }
}
