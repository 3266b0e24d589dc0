/*
 * Shows one language name and passes it to OnClickAction on a tap, which leaves Selected as it
 * was.
 */
namespace Orvane.UI;

/// <summary>One language of the picker.</summary>
public sealed class UILanguageItem : Component
{
    public required Label languageText;
    public Node? selectedTag;
    public Toggle? selectedToggle;
    public Action<string>? OnClickAction;

    /// <summary>What the language calls itself.</summary>
    public string Data
    {
        // The label is the only store, so the text on show is what OnClickItem reports.
        get => languageText.Text;
        set => languageText.Text = value;
    }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            selectedToggle?.IsOn = value;
            selectedTag?.SetActive(value);
        }
    }

    public void OnClickItem() => OnClickAction?.Invoke(Data);
}
