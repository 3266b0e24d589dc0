using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core;

/// <summary>Turns a table into rows, and logs what is wrong with one that does not convert.</summary>
public static class TableParser
{
    /// <summary>The rows of a table that was loaded at start, or null when it is missing or has none.</summary>
    /// <exception cref="FormatException">A cell does not fit its field.</exception>
    public static T[]? Parse<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string name)
        where T : new() => Convert<T>(ResourceManager.Instance.LoadText(name), name);

    /// <summary>The rows of a text in hand, or null when it has none.</summary>
    /// <exception cref="FormatException">A cell does not fit its field.</exception>
    public static T[]? ParseValue<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string? value)
        where T : new()
    {
        if (!string.IsNullOrEmpty(value))
            return Convert<T>(value, value);

        Log.Error("数据为空");
        return null;
    }

    /// <summary>The cells of a table among the built-in resources, as texts; null when there is no such table.</summary>
    public static string[][]? ParseTable(string name)
    {
        var file = Path.Combine(App.Current.Options.ResourceFolder, Const.GetTablePath(name));
        if (File.Exists(file))
            return Array.ConvertAll(TableText.Lines(File.ReadAllText(file)), ParseLine);

        Log.Error("无法加载表格文件：" + name);
        return null;
    }

    public static string[] ParseLine(string line) => line.Split('\t');

    /// <summary>What a manager logs when its table gave no rows.</summary>
    internal static void LogMissing(string name) => Log.Error($"Table paser err: {name} is null.");

    private static T[]? Convert<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string? text, string name)
        where T : new()
    {
        try
        {
            var rows = TableText.Read<T>(text);
            if (rows is null)
                Log.Error("表格文件行数错误，【1】属性名称【2】变量名称【3-...】值：" + name);
            return rows;
        }
        catch (FormatException error)
        {
            Log.Error(error.GetBaseException().Message);
            Log.Error(error.Message);
            Log.Error("表格文件行数错误：" + name);
            throw;
        }
    }
}
