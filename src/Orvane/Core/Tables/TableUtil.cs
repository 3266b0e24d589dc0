namespace Orvane.Core;

/// <summary>Reads a "|" list in a cell. Empty parts are kept, and a part that is no number reads as 0.</summary>
public static class TableUtil
{
    public static string[] StringArray(string val) => val.Split('|');

    public static int[] IntArray(string val) =>
        Array.ConvertAll(StringArray(val), part => int.TryParse(part, Const.cultureInfo, out var number) ? number : 0);

    public static float[] FloatArray(string val) =>
        Array.ConvertAll(StringArray(val), part => float.TryParse(part, Const.cultureInfo, out var number) ? number : 0);
}
