namespace Orvane.UI;

/// <summary>A header that scrolls with the content until it reaches the top, and then stays at the scroll view's pivot.</summary>
public sealed class UIScrollTopFixed : Component
{
    public ScrollView? scrollView;

    private Vector2 selfAnchoredPosition;

    public bool isfixed { get; private set; }

    protected override void Start()
    {
        if (scrollView is not { } view)
            return;

        view.Scrolled += () => Follow(view);
        Node.SetParent(view.Content, keepWorld: true);
        selfAnchoredPosition = Node.AnchoredPosition;
        StayInFront(view.Content);
    }

    private void Follow(ScrollView view)
    {
        isfixed = view.Content.AnchoredPosition.Y > -selfAnchoredPosition.Y;
        if (isfixed)
            Node.Position = view.Node.Position;
        else
            Node.AnchoredPosition = selfAnchoredPosition;
        StayInFront(view.Content);
    }

    private void StayInFront(Node content) => Node.SiblingIndex = content.Children.Count - 2;
}
