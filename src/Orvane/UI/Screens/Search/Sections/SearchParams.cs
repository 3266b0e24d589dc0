/*
 * Maps a section's kind to the template of its cell; favourites share the template of new songs.
 */
namespace Orvane.UI;

/// <summary>The templates of the search page's sections.</summary>
public sealed record SearchParams(Template Recent, Template New, Template Genre, Template Difficulty, Template Stars)
{
    /// <summary>
    /// A new kind of section needs a case here, or it throws. StarGroup, "unlocked" in lower case,
    /// has none.
    /// </summary>
    public Template TemplateOf(string kind) => kind switch
    {
        SearchItem.Recent => Recent,
        SearchItem.New or SearchItem.Favorite => New,
        SearchItem.Genre => Genre,
        SearchItem.Difficulty => Difficulty,
        SearchItem.Unlocked => Stars,
        _ => throw new ArgumentException("Unrecognized model type: " + kind, nameof(kind)),
    };
}
