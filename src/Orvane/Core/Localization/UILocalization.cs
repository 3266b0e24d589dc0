namespace Orvane.Core;

public static class UILocalization
{
    /// <summary>The text of a key, ready to be shown.</summary>
    public static string Name(string key) => LanguageManager.GetValidatedString(key);
}
