/*
 * Parses a table in the constructor and groups neighbouring rows of equal key into runs, with a
 * map from key to run index; lookups afterwards only read these.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core;

/// <summary>A table whose keys repeat: each run of rows with one key is a collection.</summary>
public abstract class TableCollectionManager<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T, TManager> : Singleton<TManager>, ITableManager
    where T : ITableItem, new()
    where TManager : class, new()
{
    private readonly T[] mAllItemArray;
    private readonly List<List<T>> mItemCollection = [];
    private readonly Dictionary<int, int> mKeyCollectionMap = [];

    protected TableCollectionManager()
    {
        // TableName is read before the derived constructor's body runs, so it must not rely on
        // anything set there.
        mAllItemArray = TableParser.Parse<T>(TableName) ?? [];
        foreach (var row in mAllItemArray)
        {
            if (mItemCollection is not [.., var run] || run[0].Key() != row.Key())
            {
                // Only the last run is compared, so keys 5, 5, 7, 5 make three runs, and the map
                // keeps the first run for 5.
                mKeyCollectionMap.TryAdd(row.Key(), mItemCollection.Count);
                mItemCollection.Add([]);
            }

            mItemCollection[^1].Add(row);
        }
    }

    public abstract string TableName { get; }

    public object TableData => mAllItemArray;

    public IReadOnlyList<T>? GetCollection(int key) =>
        mKeyCollectionMap.TryGetValue(key, out var index) ? mItemCollection[index] : null;

    public IReadOnlyList<IReadOnlyList<T>> GetAllCollection() => mItemCollection;
}
