namespace Orvane.UI;

/// <summary>The first row of the results list: what one run came to.</summary>
public sealed class ResultData
{
    public string songName = "";

    /// <summary>The run's score.</summary>
    public int beatScore;

    /// <summary>Stars won, or crowns in endless mode.</summary>
    public int crownNum;

    public int coinNum;
    public bool isNewBest;

    /// <summary>The row has had its animation, so a cell shows the stars at once.</summary>
    public bool isAnim;

    public bool endlessMode;
    public bool isTry;
}
