namespace Orvane.Desktop;

/// <summary>A house advert over the whole window. It runs in real time, because the game stands still beneath it.</summary>
public sealed class HouseAdScreen : Component
{
    /// <summary>How long a rewarded advert must be watched, in seconds.</summary>
    public const float WatchTime = 3;

    /// <summary>Shown for as long as there is something to wait for.</summary>
    public required Node Countdown;

    public required Label SecondsLeft;
    public required Graphic Ring;
    public required Button Picture;
    public required Button CloseButton;

    /// <summary>Takes the countdown's place.</summary>
    public required Button DoneButton;

    /// <summary>The seconds that are still to be watched.</summary>
    public float Remaining;

    public event Action? Clicked;

    /// <summary>Says whether the advert was watched to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsWatched => Remaining <= 0;

    protected override void OnCreate()
    {
        Picture.Clicked += () => Clicked?.Invoke();
        CloseButton.Clicked += Close;
        DoneButton.Clicked += Close;

        // A text field that kept the focus would keep Escape too.
        UIEvents.Current.Select(null);
        ShowRemaining();
    }

    protected override void Update()
    {
        if (IsWatched)
            return;

        Remaining -= Time.RealDelta;
        ShowRemaining();
    }

    private void ShowRemaining()
    {
        SecondsLeft.Text = $"{MathF.Ceiling(Remaining)}";
        Ring.FillAmount = Remaining / WatchTime;
        Countdown.SetActive(!IsWatched);
        DoneButton.Node.SetActive(IsWatched);
    }

    private void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
        Closed?.Invoke(IsWatched);
    }
}
