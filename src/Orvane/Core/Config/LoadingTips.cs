namespace Orvane.Core;

/// <summary>A tip for the loading screen.</summary>
public sealed class LoadingTips : ITableItem
{
    public int ID;
    public string Tips = "";

    public int Key() => ID;
}
