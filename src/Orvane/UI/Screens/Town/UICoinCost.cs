namespace Orvane.UI;

/// <summary>A bubble with a price. After a moment it hints that it is to be tapped.</summary>
public sealed class UICoinCost : Component
{
    private const float HintDelay = 1.2f;

    public required Label showNumText;
    public Node? tapTips;

    private Routine? hint;

    /// <param name="position">Where its tail points, in the world.</param>
    public void Show(int price, Vector3 position)
    {
        showNumText.Text = $"{price}";
        Node.Position = position;
        Node.SetActive(true);
        tapTips?.SetActive(false);
        hint?.Stop();
        hint = After(HintDelay, () => tapTips?.SetActive(true));
    }

    public void Hide() => Node.SetActive(false);
}
