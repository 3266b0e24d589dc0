using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Desktop;

/// <summary>One line of the analytics journal: an event, or a user property.</summary>
/// <param name="Service">"event", "product", "attribution" or "social".</param>
public sealed record JournalEntry(
    string Service,
    string Name,
    IReadOnlyDictionary<string, object> Properties,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool User = false)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
