namespace Orvane.UI;

/// <summary>A button that flips between on and off, with an animation for each.</summary>
public sealed class UISwitcher : Component
{
    /// <summary>Whether the first state is announced as if it had been clicked.</summary>
    public bool invokeAtStart = true;

    /// <summary>Has the states "Switch On" and "Switch Off".</summary>
    public Animator? switchAnimator;

    public Button? switchButton;

    public event Action? OnEvents;

    public event Action? OffEvents;

    /// <summary>Setting it animates the switch, and raises no event.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Animate();
        }
    } = true;

    protected override void Start()
    {
        switchButton?.Clicked += Flip;
        Animate();
        if (invokeAtStart)
            Announce();
    }

    private void Flip()
    {
        IsOn = !IsOn;
        Announce();
    }

    private void Animate() => switchAnimator?.Play(IsOn ? "Switch On" : "Switch Off");

    private void Announce() => (IsOn ? OnEvents : OffEvents)?.Invoke();
}
