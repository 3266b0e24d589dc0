using System.Runtime.ExceptionServices;

namespace Orvane.Content;

/// <summary>
/// Calls the callbacks of several requesters in turn, so that one that throws keeps none of the others from their answer.
/// What was thrown is kept, and thrown again by <see cref="ThrowAny"/>, for the frame to report as any callback's fault.
/// It may be used again after that.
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
        {
            try
            {
                callbacks[i](value);
            }
            catch (Exception fault)
            {
                (faults ??= []).Add(fault);
            }
        }
    }

    public void ThrowAny()
    {
        var thrown = faults;
        faults = null;
        if (thrown is [var only])
            ExceptionDispatchInfo.Throw(only);
        if (thrown is not null)
            throw new AggregateException(thrown);
    }
}
