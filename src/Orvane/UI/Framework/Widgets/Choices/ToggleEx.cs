/*
 * Start subscribes Tint to the node's Toggle, and Tint recolours the listed graphics on each
 * change.
 */
namespace Orvane.UI;

/// <summary>Colours some graphics after the toggle on its node.</summary>
public sealed class ToggleEx : Component
{
    public Color _enableColor = Color.White;
    public Color _disableColor = Color.White.WithAlpha(0.26f);
    public List<Graphic> graphics = [];

    protected override void Start()
    {
        var toggleObject = Node.Require<Toggle>();
        toggleObject.ValueChanged += Tint;
        // The event reports only later changes, so the starting state is applied here.
        Tint(toggleObject.IsOn);
    }

    private void Tint(bool isOn) => graphics.ForEach(graphic => graphic.Color = isOn ? _enableColor : _disableColor);
}
