namespace Orvane.Core;

/// <summary>A table, whatever its row type.</summary>
public interface ITableManager
{
    /// <summary>The table's content path, without ".txt".</summary>
    string TableName { get; }

    object TableData { get; }
}
