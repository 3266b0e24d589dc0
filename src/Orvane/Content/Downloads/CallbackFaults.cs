using System.Runtime.ExceptionServices;

namespace Orvane.Content;

/// <summary>
/// Calls the callbacks of several requesters in turn, so that one that throws keeps none of the others from their answer.
/// What was thrown is kept, and thrown again by <see cref="ThrowAny"/>, for the frame to report as any callback's fault.
/// </summary>
internal sealed class CallbackFaults
{
    private List<Exception>? faults;

    public void Call(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            (faults ??= []).Add(fault);
        }
    }

    /// <summary>Calls those that were there when it began; one added meanwhile waits for the next answer.</summary>
    public void Call<T>(List<Action<T>> callbacks, T value)
    {
        var count = callbacks.Count;
        for (var i = 0; i < count; i++)
            Call(() => callbacks[i](value));
    }

    public void ThrowAny()
    {
        if (faults is [var only])
            ExceptionDispatchInfo.Throw(only);
        if (faults is not null)
            throw new AggregateException(faults);
    }
}
