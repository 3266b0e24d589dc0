using System.Globalization;

namespace Orvane.Services;

/// <summary>An amount of dollars in the store. It is kept as text, because the store's own numbers have single precision.</summary>
/// <param name="name">What the log calls it, if not by its key.</param>
internal sealed class StoredAmount(string key, string? name = null)
{
    /// <summary>Text that is no amount is logged, and reads as 0.</summary>
    public double Read()
    {
        var text = Prefs.GetString(key, "0");
        if (double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount))
            return amount;

        GameLog.Error($"{name ?? key} GetString error{text}");
        return 0;
    }

    public void Write(double amount) => Prefs.SetString(key, amount.ToString(CultureInfo.InvariantCulture));
}
