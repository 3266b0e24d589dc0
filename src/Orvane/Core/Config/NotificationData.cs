namespace Orvane.Core;

/// <summary>A reminder, and the hour of the day at which it is due.</summary>
public sealed class NotificationData : ITableItem
{
    public int ID;
    public string Title = "";
    public string Content = "";
    public int DeliverHour;

    public int Key() => ID;
}
