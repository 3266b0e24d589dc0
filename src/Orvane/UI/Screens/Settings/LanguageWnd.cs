/*
 * Lets the player pick a language and marks the one in use. A tap on a row goes through
 * ButtonsChangeLanguage to LanguageManager, whose LanguageChanged event leads back to
 * HandleLanguageChanged, which stores the name and moves the mark. The window listens to that
 * event only from OnOpen to OnClose.
 */
namespace Orvane.UI;

/// <summary>Lists the languages by their own names. It stays open after a choice, which takes effect at once.</summary>
public sealed class LanguageWnd : ViewBase<LanguageWnd>
{
    private string currentLanguage = "";
    private UILanguageItem[] languageItems = [];

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    public static void ButtonsChangeLanguage(string nativeName)
    {
        // The index in the native names is used for languageNames too, so both lists must keep one
        // order. An unknown name gives a negative index and changes nothing.
        int index = LanguageManager.GetNativeLangIndex(nativeName);
        if (index < 0)
            return;
        SoundManager.PlayClick();
        string language = LanguageManager.languageNames[index];
        LanguageManager.UseLanguage(language);
        Log.Info("Translator.UseLanguage " + language);
    }

    public void UpdateBoard()
    {
        // Rows are matched by position, so they must stand in the order of the languages. A
        // negative index leaves every row unmarked.
        int current = LanguageManager.GetLangIndex(currentLanguage);
        foreach (var (index, item) in languageItems.Index())
            item.Selected = index == current;
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.Background | ViewStyle.HideResources;
        Root.Child("moveLeft/ButtonBack").OnClick(Close);
        LanguageManager.LanguageChanged += HandleLanguageChanged;

        var buttonsParent = Root.Child("moveParant/ItemList/Viewport/ItemRoot");
        languageItems = [.. buttonsParent.Children.Select(row => row.Require<UILanguageItem>())];
        // Zip stops at the shorter side, so a row beyond the last language gets neither a name nor
        // a handler.
        foreach (var (item, nativeName) in languageItems.Zip(LanguageManager.languageNativeNames))
        {
            item.Data = nativeName;
            item.OnClickAction += ButtonsChangeLanguage;
        }

        // The event tells only of later changes, so the language in use is read here for the first
        // mark.
        currentLanguage = LanguageManager.usedLanguage;
        UpdateBoard();
    }

    protected override void OnShow() => UpdateBoard();

    /// <summary>
    /// Without this the event would go on holding the closed window and calling it.
    /// </summary>
    protected override void OnClose() => LanguageManager.LanguageChanged -= HandleLanguageChanged;

    private void HandleLanguageChanged(string language)
    {
        GameLog.Debug("Current Language Is " + language);
        currentLanguage = language;
        UpdateBoard();
    }
}
