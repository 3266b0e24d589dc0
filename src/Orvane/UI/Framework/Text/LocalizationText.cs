namespace Orvane.UI;

/// <summary>Shows a key's text in its node's label, in the language in use and fitted to the node's rectangle.</summary>
public sealed partial class LocalizationText : Component
{
    private const float SmallestSize = 1;

    public LanguageManager.TextFormatting textFormatting;
    public string key = "";

    /// <summary>Each takes the place of its partner in <see cref="textToReplace"/>, or is appended when it has none.</summary>
    public IReadOnlyList<string> textToInsert = [];

    public IReadOnlyList<string> textToReplace = [];

    /// <summary>Labels with the same tag, unless it is empty, share the size of the tightest.</summary>
    public string tag = "";

    /// <summary>Whether a text too large for its box shrinks. It never grows past the size that the template gave it.</summary>
    public bool resize = true;

    public WrapMode wrapMode;

    private Label? label;
    private float baseSize;
    private bool refreshFlag = true;

    public enum WrapMode
    {
        WrapNotAllowed = 0,
        WrapAllowed = 1,
    }

    public void SetKey(string key) => SetKey(key, [], []);

    public void SetKey(string key, string value) => SetKey(key, [value], []);

    public void SetKey(string key, IReadOnlyList<string> values) => SetKey(key, values, []);

    public void SetKey(string key, string value, string replaced) => SetKey(key, [value], [replaced]);

    public void SetKey(string key, IReadOnlyList<string> values, IReadOnlyList<string> replaced)
    {
        (this.key, textToInsert, textToReplace) = (key, values, replaced);
        Refresh();
    }

    public void Refresh(string value) => Refresh([value]);

    public void Refresh(IReadOnlyList<string> values) => SetKey(key, values, textToReplace);

    /// <summary>Looks the text up again; a label that is not active does so when it next is.</summary>
    public void Refresh()
    {
        RefreshWithoutGroupResizing();
        if (!refreshFlag)
            RefreshSizeForGroup(tag);
    }

    public void RefreshWithoutGroupResizing()
    {
        refreshFlag = !IsActive;

        // A template leaves the key empty for a label whose window chooses it.
        if (label == null || refreshFlag || key.Length == 0)
            return;

        string text = LanguageManager.GetString(key, textToReplace, textToInsert, textFormatting);
        if (text.Length == 0)
        {
            Log.Warning("[LocalizationText] Missing translation key: " + key);
            return;
        }

        (label.Text, label.FontSize, untrimmedCharSize) = (LanguageManager.ValidateText(text), baseSize, null);
    }

    protected override void OnCreate()
    {
        TakeWorldBox();
        label = Node.Require<Label>();
        baseSize = label.FontSize;
        label.Wraps = wrapMode == WrapMode.WrapAllowed;
        label.MinFontSize = SmallestSize;
        label.Overflow = resize ? Overflow.Shrink : Overflow.Spill;
        AllLocalizeTexts.Add(this);
    }

    protected override void OnEnable()
    {
        if (refreshFlag)
            Refresh();
    }

    protected override void OnDestroy() => AllLocalizeTexts.Remove(this);
}
