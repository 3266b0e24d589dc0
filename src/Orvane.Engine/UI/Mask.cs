namespace Orvane.Engine;

/// <summary>Cuts a node and everything below it to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }

    internal override void Modify(ref DrawState state, DrawList list) => list.PushClip(ref state, Node, Radius);
}
