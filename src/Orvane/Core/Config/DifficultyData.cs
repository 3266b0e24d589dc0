namespace Orvane.Core;

/// <summary>A difficulty, as the search page lists it.</summary>
public sealed class DifficultyData : ITableItem
{
    public int ID;

    /// <summary>A <see cref="SONGDIFFICULTY"/>.</summary>
    public int Difficulty;

    /// <summary>A text key.</summary>
    public string DifficultyName = "";

    public string DifficultyCover = "";

    public int Key() => ID;
}
