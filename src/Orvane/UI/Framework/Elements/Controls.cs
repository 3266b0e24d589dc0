namespace Orvane.UI;

/// <summary>How windows, elements and cells find their controls and wire them.</summary>
public static class Controls
{
    /// <summary>The first node of this name, in any letter case, among a parent and all below it, depth first.</summary>
    public static Node? Control(this Node parent, string name, bool includeInactive = true) =>
        parent.Descendants(includeInactive).FirstOrDefault(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A control that the template is bound to have.</summary>
    public static Node RequireControl(this Node parent, string name) =>
        parent.Control(name) ?? throw new InvalidOperationException($"\"{parent}\" has no control \"{name}\".");

    /// <summary>The component of a control that the template is bound to have.</summary>
    public static T Control<T>(this Node parent, string name) where T : class => parent.RequireControl(name).Require<T>();

    /// <summary>Makes this the one thing that a click on the node does.</summary>
    public static Node OnClick(this Node control, Action handler)
    {
        EventTriggerListener.Get(control).onPointerClick = _ => handler();
        return control;
    }
}
