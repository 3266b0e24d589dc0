/*
 * Ties DifficultyData rows, keyed by their ID, to their table's name.
 */
namespace Orvane.Core;

public sealed class DifficultyDataManager : TableManager<DifficultyData, DifficultyDataManager>
{
    public override string TableName => "Tables/DifficultyData";
}
