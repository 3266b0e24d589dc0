namespace Orvane.UI;

/// <summary>Gives a debug command a button with this label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DebugDoorAttribute(string attrName) : Attribute
{
    public string attrName { get; } = attrName;
}
