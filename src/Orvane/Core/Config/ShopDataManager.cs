/*
 * Ties ShopData rows to their table; the rest comes from TableManager.
 */
namespace Orvane.Core;

public sealed class ShopDataManager : TableManager<ShopData, ShopDataManager>
{
    public override string TableName => "Tables/ShopData";
}
