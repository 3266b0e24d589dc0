/*
 * Wires each option's click to its array index, reports a pick through OnSelectionChanged and
 * animates the node's height between open and folded.
 */
namespace Orvane.UI;

/// <summary>A drop-down of options that folds away once one is picked.</summary>
public sealed class UIDifficultyList : Component
{
    private const float FoldSeconds = 0.2f;

    private static readonly Vector2 OpenSize = new(212, 153);

    public Node[] difficultyObjects = [];

    public event Action<int>? OnSelectionChanged;

    public bool ShowState { get; private set; }

    public void ShowItems() => Fold(open: true);

    public void HideItems() => Fold(open: false);

    public void OnSelectionClick(int index)
    {
        // Listeners run before the fold, so ShowState has not yet changed when they handle the
        // pick.
        OnSelectionChanged?.Invoke(index);
        HideItems();
    }

    protected override void OnCreate()
    {
        foreach (var (index, option) in difficultyObjects.Index())
        {
            option.Name = $"{index}";
            EventTriggerListener.Get(option).onPointerClick = _ => OnSelectionClick(index);
        }

        HideItems();
    }

    private void Fold(bool open)
    {
        // The state flips at once, while the resize takes 0.2 s; folding keeps the width of 212.
        ShowState = open;
        Node.ResizeTo(open ? OpenSize : OpenSize with { Y = 0 }, FoldSeconds);
    }
}
