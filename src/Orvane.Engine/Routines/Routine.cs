/*
 * Drives an iterator of waits in stretches, each run by Step up to the next wait that holds. Begin
 * runs the first stretch at once and registers the routine if it is still running; later calls to
 * Resume step again when IsDue agrees or the call is forced. The innermost iterator is in steps,
 * its suspended callers on a stack. Completion, Stop or an exception clears IsRunning, after which
 * Unwind disposes what is left.
 */
namespace Orvane.Engine;

/// <summary>A frame-stepped sequence. However it ends, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    private const double Tolerance = 1e-6;

    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitFrame;
    private double deadline;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Starts a routine that belongs to no component and so runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => new Routine(steps).Begin();

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        // A routine may stop itself from inside its own steps. Resume then unwinds after they
        // yield, as an iterator cannot be disposed while it runs.
        if (!isStepping)
            Unwind();
    }

    internal Routine Begin()
    {
        Resume(force: true);
        if (IsRunning)
            App.Current.Routines.Add(this);
        return this;
    }

    /// <summary>Runs up to the next wait, if the present one is over.</summary>
    internal void Resume(bool force)
    {
        if (!IsRunning)
            return;

        isStepping = true;
        try
        {
            if (force || IsDue())
                Step();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            App.Current.Report(exception);
        }

        isStepping = false;
        if (!IsRunning)
            Unwind();
    }

    /// <summary>
    /// The frame check comes first, so even a wait of zero seconds lasts until a later frame.
    /// EndOfFrame gives false and goes on only by force.
    /// </summary>
    private bool IsDue() => Time.FrameCount > waitFrame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Time.GameTime + Tolerance >= deadline,
        WaitKind.RealTime => Time.RealTime + Tolerance >= deadline,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    private void Step()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    IsRunning = false;
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                waitFrame = Time.FrameCount;
                // Two seconds asked for at game time 5 give a deadline of 7. A condition that
                // already holds skips this, and the loop steps on within the same frame.
                deadline = (wait.Kind == WaitKind.RealTime ? Time.RealTime : Time.GameTime) + wait.Duration;
                return;
            }
        }
    }

    private void Unwind()
    {
        // Innermost first, the order in which nested finally blocks run.
        steps.Dispose();
        while (callers is { Count: > 0 })
            callers.Pop().Dispose();
    }
}
