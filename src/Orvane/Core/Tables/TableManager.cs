using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core;

/// <summary>A table, parsed on first use and indexed by key. A malformed one is logged and stays empty.</summary>
public abstract class TableManager<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T, TManager> : Singleton<TManager>, ITableManager
    where T : class, ITableItem, new()
    where TManager : class, new()
{
    private readonly Dictionary<int, int> mKeyItemMap = [];
    private T[] mItemArray = [];

    protected TableManager() => Load(Parse(TableName) ?? [], isReload: false);

    public abstract string TableName { get; }

    public object TableData => mItemArray;

    public T? GetItem(int key) => mKeyItemMap.TryGetValue(key, out var index) ? mItemArray[index] : null;

    public bool ContainsItem(int key) => mKeyItemMap.ContainsKey(key);

    /// <summary>The table's own array, in file order: do not change it.</summary>
    public T[] GetAllItem() => mItemArray;

    public T? GetFirstItem() => mItemArray.FirstOrDefault();

    public int GetAllCount() => mItemArray.Length;

    public void Reload() => Load(Parse(TableName) ?? [], isReload: true);

    /// <summary>Takes the rows of another file. When that file never arrived, the present rows stay.</summary>
    public void Reload(string fileName)
    {
        if (Parse(fileName) is { } rows)
            Load(rows, isReload: true);
    }

    /// <summary>Runs whenever the rows were replaced, the first time from this class's constructor.</summary>
    protected virtual void OnLoaded()
    {
    }

    private T[]? Parse(string name)
    {
        try
        {
            var rows = TableParser.Parse<T>(name);
            if (rows is null)
                TableParser.LogMissing(TableName);
            return rows;
        }
        catch (FormatException)
        {
            // The parser has logged the cell.
            return [];
        }
    }

    private void Load(T[] rows, bool isReload)
    {
        mKeyItemMap.Clear();
        mItemArray = rows;
        for (var index = 0; index < rows.Length; index++)
        {
            var key = rows[index].Key();
            if (key == 0 || mKeyItemMap.TryAdd(key, index))
                continue;

            Log.Error($"Table {TableName} has same key in line {index}" + (isReload ? "" : $" -- key {key}"));
            mKeyItemMap.Clear();
            mItemArray = [];
            break;
        }

        OnLoaded();
    }
}
