namespace Orvane.UI;

/// <summary>Shows one of two nodes. Until it is first set, they stay as the template left them.</summary>
public sealed class ComToggle : Component
{
    public Node? activeObj;
    public Node? disableObj;

    public bool IsAtive
    {
        get;
        set
        {
            field = value;
            activeObj?.SetActive(value);
            disableObj?.SetActive(!value);
        }
    }
}
