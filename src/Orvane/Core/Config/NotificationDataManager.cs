/*
 * Supplies only the table name; row access such as GetAllItem is inherited.
 */
namespace Orvane.Core;

public sealed class NotificationDataManager : TableManager<NotificationData, NotificationDataManager>
{
    public override string TableName => "Tables/NotificationData";
}
