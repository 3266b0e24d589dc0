/*
 * Reads the text tables in ordinal file order, checks them, and yields each text unchanged under
 * its packed path. Read is an iterator, so a table is checked only when the caller's loop reaches
 * it. Faults gather in the shared AssetFolder instead of being thrown, and the caller must finish
 * the loop before it looks at them.
 */
using Orvane.Core;

namespace Orvane.ContentTool.Packing;

/// <summary>The configuration tables. Each is read as the game will read it, and packed as it was written.</summary>
internal static class Tables
{
    /// <summary>
    /// Each region here adds one packed copy of the same song table, named with that region as its
    /// suffix.
    /// </summary>
    private static readonly string[] SongTableRegions = ["EN", "PT", "ES", "KR", "JP", "ARTR", "ID"];

    /// <summary>The logical path and text of each table. SongData.txt is the one source of every region's song table.</summary>
    public static IEnumerable<(string Path, string Text)> Read(AssetFolder assets)
    {
        foreach (var file in assets.Files("tables", StoredPath.TextExtension))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var text = File.ReadAllText(file);
            Check(assets, file, name, text);

            // SongData is checked once and then yielded once per region, with the same text each
            // time; any other table keeps its own name.
            var names = name == nameof(SongData) ? SongTableRegions.Select(region => $"SongData_260201a_{region}") : [name];
            foreach (var packedName in names)
                yield return (Const.GetTablePath(packedName), text);
        }
    }

    private static void Check(AssetFolder assets, string file, string name, string text)
    {
        // A table whose name matches no case is packed without a check.
        switch (name)
        {
            case nameof(SongData):
                Songs.Check(assets, file, Rows<SongData>());
                break;
            case nameof(GenreData):
                RequireCovers(Rows<GenreData>().Select(genre => genre.GenreCover));
                break;
            case nameof(DifficultyData):
                RequireCovers(Rows<DifficultyData>().Select(difficulty => difficulty.DifficultyCover));
                break;
            case nameof(RewardData):
                // The rows are dropped: the call is made for the parse and the repeated-key check
                // inside Rows.
                Rows<RewardData>();
                break;
            case nameof(ThemeData):
                Rows<ThemeData>();
                break;
            case nameof(TownData):
                Rows<TownData>();
                break;
            case nameof(ShopData):
                Rows<ShopData>();
                break;
        }

        void RequireCovers(IEnumerable<string> covers)
        {
            // The position among the covers equals the position among the rows, because Select
            // keeps order and count, so the fault names the right row.
            foreach (var (row, cover) in covers.Index())
                Covers.Require(assets, file, row, cover);
        }

        T[] Rows<T>()
            where T : ITableItem, new()
        {
            T[] rows;
            try
            {
                // A null result is thrown as a FormatException so that it ends in the same catch
                // as a malformed table.
                rows = TableText.Read<T>(text) ?? throw new FormatException("it needs captions, field names and a row");
            }
            catch (FormatException failure)
            {
                assets.Fault(file, failure.Message);
                // With no rows the callers have nothing more to check, and the remaining tables
                // are still read.
                return [];
            }

            HashSet<int> keys = [];
            foreach (var (index, row) in rows.Index())
            {
                // Key 0 may repeat. With keys 5, 0, 0, 5 only the last row is at fault: its index
                // is 3, so it is told as row 6.
                if (row.Key() != 0 && !keys.Add(row.Key()))
                    assets.Fault(file, index, $"the key {row.Key()} is repeated");
            }

            return rows;
        }
    }
}
