namespace Orvane.Content;

/// <summary>How many of the queue's tasks have ended, for a progress bar over all of them.</summary>
public sealed class TaskState
{
    public int taskcount;
    public int downloadcount;

    public float per => taskcount == 0 ? 0 : (float)downloadcount / taskcount;

    /// <summary>Forgets the tasks that have ended.</summary>
    public void Clear(int waiting, int running) => (taskcount, downloadcount) = (waiting + running, running);

    public override string ToString() => $"{downloadcount}/{taskcount}";
}
