using System.Diagnostics.CodeAnalysis;

namespace Orvane.UI;

/// <summary>Lends frames and timers to plain objects such as windows, for as long as its node lives.</summary>
public sealed class ControlHelper : Component
{
    public Action? OnUpdate;
    public Action? OnLateUpdate;

    private Action? mOnInvoke;
    private Action? postCall;
    private Action? nextFrameCall;
    private Action? onNextCallComplete;
    private int mCurFrame;
    private int mRecordFrame;

    /// <summary>The node's helper, which is added when it has none.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static ControlHelper? Attach(Node? node) => node?.GetOrAttach<ControlHelper>();

    /// <summary>Calls back once so many whole frames have passed; never for fewer than one.</summary>
    public void DoOnNextFrame(Action call, int frames = 1) => (nextFrameCall, mCurFrame, mRecordFrame) = (call, 0, frames);

    /// <summary>Follows the next call of <see cref="DoOnNextFrame"/>.</summary>
    public void OnComplete(Action callback) => onNextCallComplete = callback;

    /// <summary>Calls back after some game time, if the node stays active. Every pending wait makes the newest call.</summary>
    public void DoRoutine(Action call, float seconds)
    {
        postCall = call;
        StartRoutine(PostCall(seconds));
    }

    public void DoRoutine(Func<IEnumerator<Wait>> factory) => StartRoutine(factory());

    public void DoRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>Calls back after some game time, active or not. Every pending wait makes the newest call.</summary>
    public void DoInvoke(Action call, float seconds)
    {
        mOnInvoke = call;
        After(seconds, () => mOnInvoke());
    }

    protected override void Update()
    {
        OnUpdate?.Invoke();
        if (mRecordFrame < 1 || mCurFrame++ < mRecordFrame)
            return;

        // Cleared first, so that the call can ask for another.
        var (call, completed) = (nextFrameCall, onNextCallComplete);
        (nextFrameCall, onNextCallComplete, mRecordFrame) = (null, null, 0);
        call?.Invoke();
        completed?.Invoke();
    }

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    private IEnumerator<Wait> PostCall(float seconds)
    {
        yield return Wait.Seconds(seconds);
        postCall?.Invoke();
    }
}
