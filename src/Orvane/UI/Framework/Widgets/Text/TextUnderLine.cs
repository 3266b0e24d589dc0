namespace Orvane.UI;

/// <summary>Makes its node as wide as the text of its parent's label.</summary>
public sealed class TextUnderLine : Component
{
    public void Refresh() => Node.Width = Node.Parent?.Get<Label>() is { } label ? label.Measure(label.Text).X : 0;

    protected override void OnEnable() => Refresh();
}
