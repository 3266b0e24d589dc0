using System.Text.Json;

namespace Orvane.Services;

/// <summary>One message of the native library.</summary>
/// <param name="InstType">The library's name for the kind of advert.</param>
public sealed record NativeMessage(MsgType Type, string InstType, AdPayment Payment)
{
    private const double Missing = -1;

    /// <summary>Every member is optional, and one of the wrong kind counts as missing. Anything but an object gives null.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static NativeMessage? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            return null;

        var payment = new AdPayment(Number("revenue"), Text("adNetwork"), Text("adUnitId"), Text("displayName"), Text("placement"));
        return new NativeMessage((MsgType)Number("type"), Text("instType"), payment);

        double Number(string name) =>
            Member(name, JsonValueKind.Number)?.GetDouble() is { } number && double.IsFinite(number) ? number : Missing;

        string Text(string name) => Member(name, JsonValueKind.String)?.GetString() ?? "";

        JsonElement? Member(string name, JsonValueKind kind) =>
            root.TryGetProperty(name, out var member) && member.ValueKind == kind ? member : null;
    }
}
