namespace Orvane.ContentTool;

/// <summary>What follows the verb on a command line: plain words, and options of the form <c>--name value</c>.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];

    public Arguments(string[] args, string usage)
    {
        var known = usage.Split(' ', '[', ']');
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (!known.Contains(args[i]))
                throw new ContentException($"unknown option {args[i]}; expected {usage}");
            else if (i + 1 == args.Length || args[i + 1].Length == 0)
                throw new ContentException($"{args[i]} needs a value");
            else
                options[args[i]] = args[++i];
        }
    }

    public IReadOnlyList<string> Words => words;

    /// <summary>The folder of sources: <c>--assets</c>, or else that of the checkout in which the tool was built.</summary>
    public string Assets => Optional("--assets") ?? FindAssets();

    public string? Optional(string name) => options.GetValueOrDefault(name);

    public string Required(string name) => Optional(name) ?? throw new ContentException($"{name} is missing");

    /// <summary>A whole number. Without a <paramref name="fallback"/> the option must be given.</summary>
    public int Number(string name, int? fallback = null)
    {
        if (fallback is { } value && !options.ContainsKey(name))
            return value;

        return int.TryParse(Required(name), out var number) ? number : throw new ContentException($"{name} needs a whole number");
    }

    /// <summary>Whether <c>--faults warn</c> asks that faults in the sources only be warned of; the default refuses them.</summary>
    public bool FaultsOnlyWarn => Optional("--faults") switch
    {
        null or "refuse" => false,
        "warn" => true,
        _ => throw new ContentException("--faults is refuse or warn"),
    };

    private static string FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvane.slnx")))
                return Path.Combine(folder.FullName, "assets");
        }

        throw new ContentException("--assets is missing");
    }
}
