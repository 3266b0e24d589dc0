using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core;

/// <summary>Any number of tables of one row type, each parsed on first request.</summary>
public abstract class TableListManager<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T, TManager> : Singleton<TManager>
    where T : new()
    where TManager : class, new()
{
    private readonly Dictionary<string, T[]> mTables = [];

    public T[]? Load(string name)
    {
        if ((GetTable(name) ?? TableParser.Parse<T>(name)) is { } rows)
            return mTables[name] = rows;

        TableParser.LogMissing(name);
        return null;
    }

    /// <summary>A table that was loaded before, or null.</summary>
    public T[]? GetTable(string name) => mTables.GetValueOrDefault(name);
}
