namespace Orvane.Core;

/// <summary>Every address, key, token and access word, as settings.json gives them. An empty address means no request.</summary>
public sealed partial record GameSettings
{
    /// <summary>The key of the cipher over tables, texts and note files.</summary>
    public string EncryptionKey { get; init; } = "";

    /// <summary>What opens the debug window's command list.</summary>
    public string DebugAccessWord { get; init; } = "";

    /// <summary>The base address of downloadable content.</summary>
    public string ResourceServer { get; init; } = "";

    /// <summary>Whether start-up compares the local catalogue with the resource server's.</summary>
    public bool CheckRemote { get; init; }

    /// <summary>The base address of the plain songs, notes and song table that test mode plays.</summary>
    public string TestServer { get; init; } = "";

    /// <summary>The base address of the remote configuration and the revenue thresholds.</summary>
    public string ConfigServer { get; init; } = "";

    /// <summary>The base address of the country look-up.</summary>
    public string GeolocationServer { get; init; } = "";

    /// <summary>The identifier under which the store lists the game.</summary>
    public string ApplicationId { get; init; } = "";

    /// <summary>The store's host name, without a scheme.</summary>
    public string StoreHost { get; init; } = "";

    /// <summary>The base address of the privacy and terms pages.</summary>
    public string PublisherSite { get; init; } = "";

    /// <summary>The address of the about page.</summary>
    public string AboutPage { get; init; } = "";

    /// <summary>The address that ends a shared message.</summary>
    public string InstallLink { get; init; } = "";

    /// <summary>A path on a server, or null when the server has no address.</summary>
    public static string? Address(string server, string path) => server.Length == 0 ? null : server.TrimEnd('/') + path;
}
