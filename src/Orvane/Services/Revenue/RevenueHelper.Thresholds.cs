/*
 * Supplies the country table that ClimbLadder reads, with the built-in figures as the fallback.
 * Start loads the text kept in the store, seeding it from the shipped resource when there is none,
 * and then begins a download if the settings give an address. Both texts pass through ParseTable,
 * and one that it refuses leaves the current table in force.
 */
using System.Text.Json;

namespace Orvane.Services;

public sealed partial class RevenueHelper
{
    private const string TableKey = "Zodoro_Json_Data";
    private const string ShippedTable = "LocalData/Zodoro.json";
    private const string TablePath = "/android/public/Zodoro.json.txt";
    private const float PollInterval = 0.1f;

    /// <summary>For each country, the day's revenue that the top 10, 20, 30, 40 and 50 percent exceed.</summary>
    private Dictionary<string, double[]> _revenueDic = new()
    {
        ["US"] = [0.305, 0.193, 0.136, 0.1, 0.073],
        ["VN"] = [0.049, 0.03, 0.02, 0.015, 0.011],
        ["RU"] = [0.053, 0.033, 0.023, 0.017, 0.012],
    };

    protected override void Start()
    {
        if (Prefs.GetString(TableKey).Length == 0)
            Prefs.SetString(TableKey, Resources.Text(ShippedTable) ?? "");
        _revenueDic = ParseTable(Prefs.GetString(TableKey), "Cannot read the stored revenue table ") ?? _revenueDic;

        if (GameSettings.Address(GameSettings.Current.ConfigServer, TablePath) is { } url)
            StartRoutine(DownloadTable(url));
    }

    /// <param name="complaint">What the log says before the reason, when the text is no table.</param>
    private static Dictionary<string, double[]>? ParseTable(string json, string complaint)
    {
        // JsonException covers malformed text and refused amounts, InvalidOperationException a
        // value of the wrong kind, and ArgumentException a country that occurs twice. A row's
        // length is not checked here: ClimbLadder passes over a country with fewer than five
        // amounts.
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.EnumerateObject()
                .ToDictionary(country => country.Name, country => country.Value.EnumerateArray().Select(ParseAmount).ToArray());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            GameLog.Error(complaint + error.Message);
            return null;
        }
    }

    /// <summary>A day's revenue in dollars: so a negative or endless amount makes the whole table unreadable.</summary>
    private static double ParseAmount(JsonElement number)
    {
        // A whole number such as 1 is refused, while 1.0 passes.
        if (number.TryGetInt64(out _))
            throw new JsonException($"The amount {number} has neither a fraction nor an exponent.");
        if (!number.TryGetDouble(out var amount) || !double.IsFinite(amount) || amount < 0)
            throw new JsonException($"The amount {number} is out of range.");
        return amount;
    }

    private IEnumerator<Wait> DownloadTable(string url)
    {
        var request = HttpRequest.Get(url);
        while (!request.IsDone)
            yield return Wait.Seconds(PollInterval);

        // Parsing comes before storing, so a download that cannot be read does not displace the
        // stored text. A good one replaces the table whole: a country that it leaves out has no
        // ladder.
        if (request.Succeeded && ParseTable(request.Text, "Error getting response ") is { Count: > 0 } table)
        {
            _revenueDic = table;
            Prefs.SetString(TableKey, request.Text);
        }
    }
}
