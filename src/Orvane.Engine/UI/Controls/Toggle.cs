namespace Orvane.Engine;

/// <summary>A button that is on or off. In a group, a click can only turn it on.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetWithoutNotice(value);
            if (value)
                Group?.TurnOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }

    protected override void OnCreate() => SetWithoutNotice(isOn);

    protected override void OnDestroy() => Group = null;

    protected override void Activate()
    {
        IsOn = Group != null || !IsOn;
        base.Activate();
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
