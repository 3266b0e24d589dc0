namespace Orvane.Core;

/// <summary>Blocks the interface's touches. A switch that never blocked them cannot unblock them.</summary>
internal class TouchSwitch
{
    private UIEvents? currentEvent;

    public void Set(bool enable)
    {
        if (!enable)
            currentEvent = UIEvents.Current;
        currentEvent?.Enabled = enable;
    }
}
