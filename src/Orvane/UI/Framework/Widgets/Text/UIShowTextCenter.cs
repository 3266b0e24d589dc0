namespace Orvane.UI;

/// <summary>Centres a row of an icon and this text, once the text has been laid out.</summary>
public sealed class UIShowTextCenter : Component
{
    private const float IconWidth = 60;

    /// <summary>The row.</summary>
    public Node? rectTransformParent;

    protected override void OnEnable() => StartRoutine(Centre());

    private IEnumerator<Wait> Centre()
    {
        yield return Wait.EndOfFrame;
        rectTransformParent?.AnchoredPosition = rectTransformParent.AnchoredPosition with { X = -(Node.Width + IconWidth) / 2 };
    }
}
