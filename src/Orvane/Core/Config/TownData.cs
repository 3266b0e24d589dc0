namespace Orvane.Core;

/// <summary>A room of the town.</summary>
public sealed class TownData : ITableItem
{
    public int ID;

    /// <summary>The star total that opens the room.</summary>
    public int LockStar;

    public int Key() => ID;
}
