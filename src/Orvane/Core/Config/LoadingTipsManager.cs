/*
 * Reads the tips from "LoadingTips", a name without the "Tables/" folder prefix.
 */
namespace Orvane.Core;

public sealed class LoadingTipsManager : TableManager<LoadingTips, LoadingTipsManager>
{
    public override string TableName => "LoadingTips";
}
