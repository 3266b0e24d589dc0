namespace Orvane.Core;

/// <summary>A row of a table. Its public fields are named after the columns that fill them.</summary>
public interface ITableItem
{
    /// <summary>What the row is looked up by; a row whose key is 0 is listed but not indexed.</summary>
    int Key();
}
