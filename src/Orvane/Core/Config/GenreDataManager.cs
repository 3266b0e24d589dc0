/*
 * Ties GenreData rows, keyed by ID rather than Genre, to their table's name.
 */
namespace Orvane.Core;

public sealed class GenreDataManager : TableManager<GenreData, GenreDataManager>
{
    public override string TableName => "Tables/GenreData";
}
