/*
 * Checks the life of nodes and scenes: the order of callbacks, activation, unloading, exceptions,
 * the background and the message bus. Probes and handlers write into the shared list of heard
 * words, and Heard joins and empties it, so an assertion covers only what came since the last
 * call.
 */
namespace Orvane.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_callbacks_in_order_and_destroys_last()
    {
        var probe = new Probe(heard);
        var node = new Node("Probe").With(probe).Spawn();
        Assert.Equal("create enable", Heard());

        probe.StartRoutine(Steps());
        Tween.Progress(node, 1, _ => heard.Add("tween"));
        // Destroy is asked for before the node's first frame, yet the node lives through that
        // whole frame and goes at its end. A step of FixedDelta makes exactly one fixed update
        // due.
        node.Destroy();
        Host.Step(Time.FixedDelta);

        Assert.Equal("start resume fixed update routine tween late end disable destroy", Heard());
        Assert.False(probe.IsAlive());
        Host.Run(1);
        Assert.Empty(heard);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            heard.Add("routine");
            yield return Wait.EndOfFrame;
            heard.Add("end");
        }
    }

    [Fact]
    public void An_inactive_child_is_created_on_first_activation_and_found_only_when_asked_for()
    {
        // The child is part of the tree from the start, but its OnCreate waits until it is first
        // active. Later switches of the parent reach the child after the parent itself, both off
        // and on.
        var child = new Node("Child").With(new Probe(heard, "child.")).Inactive();
        new Node("Parent").With(new Probe(heard)).Add(child).Spawn();
        Assert.Equal("create enable", Heard());
        Assert.Equal((1, 2), (Scenes.FindAll<Probe>().Count, Scenes.FindAll<Probe>(includeInactive: true).Count));

        child.SetActive(true);
        child.Parent!.SetActive(false);
        child.Parent.SetActive(true);

        Assert.Equal("child.create child.enable disable child.disable enable child.enable", Heard());
    }

    [Fact]
    public void Unloading_a_scene_spares_what_is_kept_and_a_cached_instance_finds_the_next()
    {
        Resources.AddTemplate(new Template("Scenes/Play", () => new Node("Play").Add(new Node("Camera").With(new Camera()))));
        Scenes.Load("Play");
        // Asking for the camera before the unload matters: the last assertion then shows that the
        // answer is looked up anew once the first camera is gone.
        var first = Scenes.Single<Camera>();
        var (kept, lost) = (new Node("Kept").Spawn(), new Node("Lost").Spawn());
        kept.KeepAcrossScenes();

        // Both calls only ask for the work, which the next step does. Lost goes with the scene
        // that was loaded when it was spawned, while Kept was taken out of its reach.
        var unload = Scenes.UnloadAsync("Play");
        Scenes.LoadAsync("Play");
        Assert.False(unload.IsDone);
        Host.Step();

        Assert.Equal((true, true, false, false), (unload.IsDone, kept.IsAlive(), lost.IsAlive(), first.IsAlive()));
        Assert.True(Scenes.Single<Camera>().IsAlive());
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        // The faulty probe comes first and has a list of its own, so "update late" can only come
        // from its neighbour, after the exception. The host throws it again once the frame is
        // over.
        var faulty = new Probe([]) { Updating = () => throw new InvalidOperationException("broken") };
        new Node("Both").With(faulty, new Probe(heard)).Spawn();

        Assert.Throws<InvalidOperationException>(() => Host.Step());

        Assert.EndsWith("update late", Heard());
        Assert.Contains("broken", Assert.Single(Host.Platform.LogLines).Message);
    }

    [Fact]
    public void In_the_background_time_stands_still()
    {
        Host.Step();
        new Node("Probe").With(new Probe(heard)).Spawn();
        double before = Time.RealTime;

        // No "start" is heard, because no frame runs for the probe while the app is in the
        // background.
        Host.App.SetBackground(true);
        Host.Run(5);
        Host.App.SetBackground(false);

        Assert.Equal("create enable pause resume", Heard());
        Assert.Equal(before, Time.RealTime);
    }

    [Fact]
    public void The_bus_filters_and_a_handler_that_left_during_a_delivery_hears_no_more()
    {
        var bus = MessageBus.Current;
        // Unsubscribing needs the same delegate, hence the variable. The first handler removes it
        // while message 1 is on its way, before its turn comes. The handler without a filter hears
        // both messages, the one for "UI" only the second.
        Action<Message> leaver = _ => heard.Add("leaver");
        bus.Subscribe("Coins", _ => bus.Unsubscribe("Coins", leaver));
        bus.Subscribe("Coins", leaver);
        bus.Subscribe("Coins", message => heard.Add($"any{message.Data}"));
        bus.Subscribe("Coins", message => heard.Add($"ui{message.Data}"), filter: "UI");

        bus.Send(new Message("Coins", 1));
        bus.Send(new Message("Coins", 2, Filter: "UI"));

        Assert.Equal("any1 any2 ui2", Heard());
    }

    private string Heard()
    {
        string all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
