namespace Orvane.UI;

/// <summary>A countdown on a page of its own. It resumes nothing.</summary>
public sealed class ContinueWnd : ViewBase<ContinueWnd>
{
    private Routine? countdown;

    public void StartContinuePanel()
    {
        countdown?.Stop();
        countdown = StartRoutine(Root.Child<CountdownPanel>("countdownAnim").Count("Ready!", "Go!"));
    }

    protected override void OnOpen() => MViewStyle += ViewStyle.Background;

    protected override void OnClose() => countdown?.Stop();
}
