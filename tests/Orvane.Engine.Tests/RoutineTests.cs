/*
 * Checks delays, tweens, sequences and routines against the host's stepped clock, so that seconds
 * pass without waiting. Callbacks write into local lists or counters, and the tests compare these
 * after stepping by known amounts.
 */
namespace Orvane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Time_scale_stops_game_time_waits_and_tweens_but_not_real_ones()
    {
        List<string> done = [];
        Delay.Call(1, () => done.Add("game wait"));
        Delay.CallInRealTime(1, () => done.Add("real wait"));
        Tween.Progress(null, 0.9f, _ => { }).Then(() => done.Add("game tween"));
        Tween.Progress(null, 0.9f, _ => { }).InRealTime().Then(() => done.Add("real tween"));

        // At scale 0 only the real pair ends, the tween at 0.9 before the wait at 1. At scale 2,
        // half a second is one second of game time, just enough for the other pair.
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(["real tween", "real wait"], done);
        Assert.Equal(0, Time.SmoothDelta);

        Time.Scale = 2;
        Host.Run(0.5);
        Assert.Equal(["game tween", "game wait"], done[2..]);
    }

    [Fact]
    public void A_routine_runs_at_once_and_ends_for_good_when_its_node_is_deactivated()
    {
        List<string> steps = [];
        var owner = new Node("Owner").Spawn().Attach(new HitArea());
        // Outer runs as far as Inner's first wait within this call. Deactivating the node then
        // disposes of the routine, which runs its finally block but not "after", and activating
        // the node again does not revive it.
        owner.StartRoutine(Outer());
        Assert.Equal(["inner"], steps);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Host.Run(2);
        Assert.Equal(["inner", "finally"], steps);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                steps.Add("after");
            }
            finally
            {
                steps.Add("finally");
            }
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_tween_waits_eases_swings_back_and_lands_exactly()
    {
        var node = new Node("Mover").Spawn();
        int completions = 0;
        node.SlideTo(new Vector2(100, 0), 1).Eased(Ease.InQuad).Delayed(0.5f).Looped(3, LoopMode.Yoyo).Then(() => completions++);

        // The first half second is the delay. Halfway through a round InQuad gives 0.5 squared, so
        // 25; the rounds end at 100, 0 and 100, and the last value stays.
        foreach (float x in (float[])[0, 25, 100, 25, 0, 25, 100, 100])
        {
            Host.Step(0.5);
            Assert.Equal(x, node.AnchoredPosition.X, 0.001);
        }

        Assert.Equal(1, completions);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_left_off_even_across_one_long_frame()
    {
        var node = new Node("Mover").Spawn();
        float seen = 0;
        new Sequence(node)
            .Append(node.SlideTo(new Vector2(100, 0), 1)).Join(node.ScaleTo(2, 0.5f))
            .AppendCall(() => seen = node.AnchoredPosition.X * node.LocalScale.X)
            .AppendInterval(1)
            .Append(node.SlideTo(new Vector2(300, 0), 1).Eased(Ease.Linear));

        // At 1 s the call sees 100 * 2 = 200. The interval lasts until 2 s, so the last slide is
        // half done, halfway from 100 to 300. Had it started from the 0 at which it was made, it
        // would be at 150.
        Host.Step(2.5);

        Assert.Equal((200, 200), (seen, node.AnchoredPosition.X));
    }

    [Fact]
    public void A_looped_sequence_plays_its_last_step_in_every_round()
    {
        int rounds = 0;
        // The call sits at the very end of a round, where going over into the next round could
        // skip it.
        new Sequence(null).AppendInterval(0.31f).AppendCall(() => rounds++).Looped(3);

        Host.Run(2);

        Assert.Equal(3, rounds);
    }
}
