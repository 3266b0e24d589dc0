namespace Orvane.Core;

public sealed class ThemeDataManager : TableManager<ThemeData, ThemeDataManager>
{
    public override string TableName => "Tables/ThemeData";

    /// <summary>The first theme whose unlock flag is not set, or null.</summary>
    public ThemeData? GetRecommandData() => Array.Find(GetAllItem(), theme => theme.IsLocked == 0);

    /// <summary>The order of the skin list: the theme in use, then the locked ones, then the rest.</summary>
    public List<ThemeData> GetSortItems(int usedId)
    {
        var used = GetItem(usedId);
        return [.. GetAllItem().OrderByDescending(theme => theme == used).ThenByDescending(theme => theme.NeedsUnlocking)];
    }
}
