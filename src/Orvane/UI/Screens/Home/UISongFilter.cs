/*
 * Joins the tabs below it into one group and reports each one turned on by its index in
 * toggleList.
 */
namespace Orvane.UI;

/// <summary>The row of tabs over the song list.</summary>
public sealed class UISongFilter : UIItemView
{
    public required ToggleGroup toggleGroup;

    /// <summary>Hears the index of the tab that was turned on.</summary>
    public Action<int>? onToggleChange;

    private List<Toggle> toggleList = [];
    /// <summary>
    /// Cleared by the first tab that turns on, which therefore makes no click.
    /// </summary>
    private bool isFirstToggleSoundEffect = true;

    public Toggle? GetToggle(int index) => toggleList.ElementAtOrDefault(index);

    protected override void Start()
    {
        toggleList = Node.GetAllInChildren<Toggle>();
        foreach (var (index, toggle) in toggleList.Index())
        {
            toggle.Group = toggleGroup;
            toggle.ValueChanged += isOn => OnValueChanged(index, isOn);
        }
    }

    private void OnValueChanged(int index, bool isOn)
    {
        // The tab that goes off raises this event too and must not be reported.
        if (!isOn)
            return;
        if (!isFirstToggleSoundEffect)
            SoundManager.PlayClick();
        isFirstToggleSoundEffect = false;
        onToggleChange?.Invoke(index);
    }
}
