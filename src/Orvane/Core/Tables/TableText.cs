/*
 * Turns tab-separated text into typed rows by reflection. Read matches the names on the second
 * line to public instance fields of the row type, then hands each later line to ReadRow, which
 * converts it cell by cell through ReadCell. Cells and fields pair by position, and no state is
 * kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Orvane.Core;

/// <summary>The tab-separated form: captions, field names, then a line per row. Needs no running game.</summary>
public static class TableText
{
    private const int HeaderLines = 2;
    private const double WholeNumberTolerance = 0.000001;

    /// <summary>The lines that count: empty ones are dropped wherever they stand.</summary>
    public static string[] Lines(string? text) => text?.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The rows in file order, or null when the text is too short to hold one.</summary>
    /// <exception cref="FormatException">A cell does not fit its field. The message says which.</exception>
    public static T[]? Read<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string? text)
        where T : new()
    {
        var lines = Lines(text);
        if (lines.Length <= HeaderLines)
            return null;

        var names = lines[HeaderLines - 1].Split('\t', StringSplitOptions.RemoveEmptyEntries);
        // A name without a matching field becomes null here, and ReadRow skips its column.
        var fields = Array.ConvertAll(names, name => typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Instance));
        // The first data row is reported as row 3. Dropped empty lines are not counted, so the
        // number can be lower than the one in an editor.
        return [.. lines.Skip(HeaderLines).Select((line, index) => ReadRow<T>(line, HeaderLines + index + 1, fields))];
    }

    private static T ReadRow<T>(string line, int lineNumber, FieldInfo?[] fields)
        where T : new()
    {
        var row = new T();
        var cells = line.Split('\t');
        // A short line leaves its remaining fields as the constructor set them, and surplus cells
        // are ignored.
        for (var column = 0; column < Math.Min(cells.Length, fields.Length); column++)
        {
            var cell = cells[column];
            if (fields[column] is not { } field || cell.Length == 0)
                continue;

            try
            {
                field.SetValue(row, ReadCell(cell, field.FieldType));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                // Enum.Parse reports an unknown name as ArgumentException and a number out of
                // range overflows; both leave as FormatException, the one type TableParser
                // catches.
                var place = $"Row={lineNumber} Column={column + 1} Name={field.Name}";
                throw new FormatException($"ParseError: {place} Want={field.FieldType.Name} Get={cell}", error);
            }
        }

        return row;
    }

    /// <summary>
    /// Types not listed get the text itself, so a field that cannot hold a string fails in SetValue
    /// and is reported like a bad cell.
    /// </summary>
    private static object ReadCell(string cell, Type type) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, cell),
        _ when type == typeof(int) => ReadInt(cell),
        _ when type == typeof(byte) => byte.Parse(cell, Const.cultureInfo),
        _ when type == typeof(float) => float.Parse(cell, Const.cultureInfo),
        _ when type == typeof(double) => double.Parse(cell, Const.cultureInfo),
        _ => Unquote(cell),
    };

    // Spreadsheets export whole numbers as "3.0" or "1,000".
    private static int ReadInt(string cell)
    {
        if (int.TryParse(cell, NumberStyles.Integer, Const.cultureInfo, out var value))
            return value;

        var number = double.Parse(cell, Const.cultureInfo);
        // The checked cast makes 3000000000 throw instead of wrapping round.
        var whole = checked((int)number);
        // The tolerance grows with the number: 2.5 is cut to 2, and the 0.5 left over exceeds
        // 0.0000025, so it throws.
        return Math.Abs(number - whole) <= Math.Abs(number) * WholeNumberTolerance
            ? whole
            : throw new FormatException($"{cell} is not a whole number.");
    }

    private static string Unquote(string cell)
    {
        // Doubled quotes are halved before the outer pair is cut, so "say ""hi""" ends as say
        // "hi".
        var text = cell.Replace("\"\"", "\"");
        return text is ['"', _, .., '"'] ? text[1..^1] : text;
    }
}
