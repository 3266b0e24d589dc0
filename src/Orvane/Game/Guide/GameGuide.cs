namespace Orvane.Game;

/// <summary>
/// Dims the board and lifts one tile above the mask, so that nothing else can be touched. It lies in field space.
/// </summary>
public sealed class GameGuide : Component
{
    public required Node noteHand;
    public required Node touchMask;

    /// <summary>Draws the guide layer over the board.</summary>
    public required Camera camera;

    private readonly List<(Node Node, int Layer)> lifted = [];

    public static GameGuide? Instance => Scenes.Single<GameGuide>(includeInactive: true);

    public bool IsShow { get; private set; }

    /// <summary>Lifts a tile and points at it.</summary>
    public void ShowGuide(Node? parent)
    {
        ShowMask(parent);
        if (parent == null)
            return;

        noteHand.LocalPosition = parent.LocalPosition;
        noteHand.SetActive(true);
    }

    public void HideGuide()
    {
        noteHand.SetActive(false);
        HideMask();
    }

    public void ShowMask(Node? parent)
    {
        Show();
        touchMask.SetActive(true);
        IsShow = true;
        if (parent == null || parent.Layer == BoardLayer.GameGuide)
            return;

        lifted.Add((parent, parent.Layer));
        parent.SetLayerRecursively(BoardLayer.GameGuide);
    }

    public void HideMask()
    {
        Hide();
        touchMask.SetActive(false);
        IsShow = false;
        foreach (var (node, layer) in lifted)
            node.SetLayerRecursively(layer);
        lifted.Clear();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public Vector3 ScreenToWorldPoint(Vector2 position) => camera.ScreenToWorld(position);

    protected override void OnCreate() => HideGuide();
}
