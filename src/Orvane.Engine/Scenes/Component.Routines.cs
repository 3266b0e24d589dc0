namespace Orvane.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when the node is deactivated or destroyed,
    /// and on a node that is not active it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(known => !known.IsRunning);
        routines.Add(routine);
        return routine.Begin();
    }

    /// <summary>Calls back after some game time, even if the node is inactive by then, unless this is destroyed.</summary>
    public Routine After(float seconds, Action action) => Delay.Call(seconds, () =>
    {
        if (!IsDestroyed)
            action();
    });

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }
}
