using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Orvane.Core;

public sealed partial record GameSettings
{
    /// <summary>The settings that the host provided to the running app, or else the shipped ones.</summary>
    public static GameSettings Current => App.Find<GameSettings>() ?? App.Current.Provide(Load(ShippedFile));

    /// <summary>The settings file beside the program.</summary>
    public static string ShippedFile => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>Reads a settings file; an override file replaces the members that it names, at any depth.</summary>
    /// <exception cref="InvalidDataException">A file is missing or malformed. The message is one line for the player.</exception>
    public static GameSettings Load(string file, string? overrideFile = null)
    {
        var members = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        var settings = Apply(file, members);
        return overrideFile is null ? settings : Apply(overrideFile, members);
    }

    private static GameSettings Apply(string file, JsonObject members)
    {
        try
        {
            var overrides = JsonNode.Parse(File.ReadAllText(file), members.Options) as JsonObject;
            Merge(members, overrides ?? throw new JsonException("It does not hold a JSON object."));
            return members.Deserialize(SettingsFormat.Default.GameSettings)!;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = error.Message.ReplaceLineEndings(" ");
            throw new InvalidDataException($"Cannot read the settings file {file}: {reason}", error);
        }
    }

    private static void Merge(JsonObject members, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            if (members[name] is JsonObject group && value is JsonObject groupOverrides)
                Merge(group, groupOverrides);
            else
                members[name] = value?.DeepClone();
        }
    }
}

/// <summary>The settings' JSON form, worked out at build time: reflection would add some 60 ms to the start.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;
