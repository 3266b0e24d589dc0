namespace Orvane.Core;

/// <summary>The language in use and its texts. On first use it takes the stored choice, or else the device's language.</summary>
public static partial class LanguageManager
{
    public const string LanguageFile = "Translator/Languages.txt";
    private const string ChoiceKey = "UsedLanguage_DataName";
    private const string English = "English";

    /// <summary>Raised with the new language's name, just before <see cref="LanguageChanged"/>.</summary>
    public static event Action<string>? LanguageWillChange
    {
        add => State.LanguageWillChange += value;
        remove => State.LanguageWillChange -= value;
    }

    /// <summary>Raised with the new language's name, inside <see cref="UseLanguage"/>.</summary>
    public static event Action<string>? LanguageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    public static string usedLanguage => Initialised.usedLanguage;

    public static bool rightToLeft => usedLanguage is "Arabic" or "Hebrew";

    public static bool isAsianLanguageSelected => asianLanguages.Contains(usedLanguage);

    private static Texts State => App.Shared<Texts>();

    // Until the language file has arrived there is nothing to choose from: a look-up answers its key and leaves the
    // choice to the arrival, whose announcement then puts the real texts on every label.
    private static Texts Initialised
    {
        get
        {
            var state = State;
            if (!state.initiated && (state.AllLanguageText ??= ReadLanguageFile()) is not null)
                Init(state);
            return state;
        }
    }

    /// <summary>Switches to a language given by its English name or its code, or to English when it has no texts.</summary>
    public static void UseLanguage(string nameOrCode)
    {
        var name = IsoCodeToLanguageName.GetValueOrDefault(nameOrCode, nameOrCode);
        var state = Initialised;
        var texts = LoadDictionary(name) ?? (name == "Chinese" ? LoadDictionary("ChineseSimplified") : null);
        state.defaultDict ??= LoadDictionary(English);
        state.dict = texts ?? state.defaultDict;
        state.usedLanguage = texts is null ? English : name;
        TextLanguage.Current = LayoutTagOf(state.usedLanguage);

        // Without the language file English is only a stopgap, which must not replace the player's choice.
        if (state.AllLanguageText is not null)
            Prefs.SetString(ChoiceKey, state.usedLanguage);

        state.LanguageWillChange?.Invoke(state.usedLanguage);
        state.LanguageChanged?.Invoke(state.usedLanguage);
    }

    /// <summary>The texts of a language by key, or null when it has none. Of a repeated key the first text holds.</summary>
    public static Dictionary<string, string>? LoadDictionary(string name)
    {
        var texts = new Dictionary<string, string>();
        foreach (var row in (State.AllLanguageText ??= ReadLanguageFile()) ?? [])
        {
            if (row.GetValue(name) is { } text)
                texts.TryAdd(row.Key, text);
        }

        return texts.Count > 0 ? texts : null;
    }

    /// <summary>
    /// Chooses the language as soon as its file has arrived, and announces it, so that labels that were made before then
    /// take their texts without waiting for another look-up. Once a language is chosen it does nothing.
    /// </summary>
    public static void OnLanguageFileArrived() => _ = Initialised;

    /// <summary>Replaces the texts in use, but not the language's name.</summary>
    public static void UseDictionary(Dictionary<string, string> texts) => Initialised.dict = texts;

    /// <summary>Adds a key to this run's list for translators, once. A failure to write is ignored.</summary>
    public static void WriteToFile(string key)
    {
        if (State.writtenKeys.Contains(key))
            return;

        State.writtenKeys.Add(key);
        ResUtils.SafeWriteAllText(ResUtils.GetWritablePath("languagekey.txt"), string.Join('\n', State.writtenKeys) + '\n');
    }

    private static void Init(Texts state)
    {
        state.initiated = true;
        var isChosen = Prefs.HasKey(ChoiceKey);
        var name = isChosen ? Prefs.GetString(ChoiceKey, English) : Device.Language;
        UseLanguage(name);
        Log.Info((isChosen ? "Use prefs language: " : "Use system language: ") + name);
    }

    private static LanguageData[]? ReadLanguageFile() =>
        ResourceManager.Instance.LoadText(LanguageFile) is { } text ? TableParser.ParseValue<LanguageData>(text) : null;

    private sealed class Texts
    {
        public readonly List<string> writtenKeys = [];
        public readonly HashSet<string> badFormats = [];
        public bool initiated;
        public string usedLanguage = English;
        public LanguageData[]? AllLanguageText;
        public Dictionary<string, string>? dict;
        public Dictionary<string, string>? defaultDict;
        public Action<string>? LanguageWillChange;
        public Action<string>? LanguageChanged;
    }
}
