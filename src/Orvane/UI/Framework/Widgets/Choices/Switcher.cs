namespace Orvane.UI;

/// <summary>Shows one of two nodes, from its first frame on.</summary>
public sealed class Switcher : Component
{
    public Node? turnOn;
    public Node? turnOff;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    protected override void Start() => Apply();

    private void Apply()
    {
        turnOn?.SetActive(IsOn);
        turnOff?.SetActive(!IsOn);
    }
}
