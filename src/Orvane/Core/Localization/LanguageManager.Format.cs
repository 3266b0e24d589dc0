namespace Orvane.Core;

public static partial class LanguageManager
{
    /// <summary>
    /// A translated text with its {0}, {1}... filled in. A translation is outside the code's control, so one whose braces
    /// do not form placeholders is shown as written, and is logged once rather than on every frame that shows it.
    /// </summary>
    public static string Format(string text, params object?[] args)
    {
        try
        {
            return string.Format(Const.cultureInfo, text, args);
        }
        catch (FormatException)
        {
            if (State.badFormats.Add(text))
                Log.Warning($"The text \"{text}\" is not a format for {args.Length} values, so it is shown as written.");
            return text;
        }
    }

    /// <summary>A counted text of a key in the form that the language in use gives the number, with the number in it.</summary>
    public static string GetCountString(string key, long count) =>
        Format(CountedText.Pick(GetString(key), PluralRules.Of(usedLanguage, count)), count);
}
