namespace Orvane.Core;

/// <summary>The forms that a word takes after a number, as the languages of the world divide them up.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}
