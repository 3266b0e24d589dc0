/*
 * Describes one shop row, whose key is ItemId rather than an ID field.
 */
namespace Orvane.Core;

/// <summary>An offer of the shop.</summary>
public sealed class ShopData : ITableItem
{
    public int ItemId;
    public int Type;
    public int Amount;
    public string BigIcon = "";
    public string SmallIcon = "";

    public int Key() => ItemId;
}
