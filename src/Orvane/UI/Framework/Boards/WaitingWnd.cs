namespace Orvane.UI;

/// <summary>A busy sign that slides in over whichever board is open.</summary>
public sealed class WaitingWnd : Board<WaitingWnd>
{
    public required GuiRectAnim loadObjects;

    public override WndName Name => WndName.waiting;

    public override void Show() => loadObjects.Show();

    public override void Hide() => loadObjects.Hide();

    /// <summary>Shows the sign for some game time and then calls back. With no time it stays, and never calls.</summary>
    public void Show(float waitingTime, Action? callback)
    {
        Show();
        if (waitingTime <= 0)
            return;

        After(waitingTime, () =>
        {
            callback?.Invoke();
            Hide();
        });
    }
}
