/*
 * Resumes due routines in Run and end-of-frame waits in RunEndOfFrame, which alone removes
 * finished ones, so indices hold during both loops.
 */
namespace Orvane.Engine;

/// <summary>Resumes the app's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Run()
    {
        // The count is taken first, so a routine added meanwhile waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(force: false);
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume(force: true);
        }

        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
