namespace Orvane.UI;

public sealed partial class LocalizationText
{
    /// <summary>The size at which the text fits its own box, measured when its group first asks.</summary>
    private float? untrimmedCharSize;

    private static List<LocalizationText> AllLocalizeTexts => App.Shared<Registry>().Labels;

    public static void RefreshSizeForAllGroups()
    {
        foreach (string tag in AllLocalizeTexts.Select(text => text.tag).Distinct())
            RefreshSizeForGroup(tag);
    }

    /// <summary>Sets every label with this tag at the size of the tightest.</summary>
    public static void RefreshSizeForGroup(string tag)
    {
        if (tag.Length == 0 || AllLocalizeTexts.FindAll(text => text.tag == tag) is not [_, ..] group)
            return;

        // A label that is owed a refresh still holds an old text, which must not hold the others down.
        float size = group.Min(text => text.refreshFlag ? text.baseSize : text.untrimmedCharSize ??= text.FittedSize());
        foreach (var text in group)
            text.label!.FontSize = size;
    }

    private float FittedSize()
    {
        label!.FontSize = baseSize;
        return label.ShownFontSize;
    }

    private sealed class Registry
    {
        public Registry() => LanguageManager.LanguageChanged += _ =>
        {
            Labels.ForEach(text => text.RefreshWithoutGroupResizing());
            RefreshSizeForAllGroups();
        };

        public List<LocalizationText> Labels { get; } = [];
    }
}
