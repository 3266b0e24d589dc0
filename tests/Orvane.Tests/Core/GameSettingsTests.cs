/*
 * Checks how the shipped settings are read, how an override file is laid over them, and how a
 * malformed file is reported. Load writes the JSON under test to a temporary file and passes it
 * after the shipped one, so that its members win.
 */
namespace Orvane.Tests.Core;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own file and Dispose removes it.
    /// </summary>
    private readonly string overrideFile = Path.GetTempFileName();

    public void Dispose() => File.Delete(overrideFile);

    [Fact]
    public void The_shipped_settings_name_no_server()
    {
        Assert.DoesNotContain("://", File.ReadAllText(GameSettings.ShippedFile));
        Assert.Null(GameSettings.Address(GameSettings.Load(GameSettings.ShippedFile).ResourceServer, "/android/"));
    }

    [Fact]
    public void An_override_replaces_only_the_members_that_it_names()
    {
        var settings = Load("""{ "resourceServer": "http://localhost:8080/", "checkRemote": true }""");

        // The server's closing slash and the path's opening one are joined into a single slash.
        Assert.Equal("http://localhost:8080/android/", GameSettings.Address(settings.ResourceServer, "/android/"));
        Assert.True(settings.CheckRemote);
        Assert.Equal("quenfold", settings.EncryptionKey);
    }

    /// <summary>
    /// In turn: no content, a cut-off object, a root that is not an object, a wrong type, a null,
    /// and a member given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"checkRemote\": ")]
    [InlineData("[]")]
    [InlineData("""{ "checkRemote": "yes" }""")]
    [InlineData("""{ "encryptionKey": null }""")]
    [InlineData("""{ "checkRemote": true, "checkRemote": false }""")]
    public void A_malformed_file_is_reported_in_one_line_that_names_it(string json)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(json));
        Assert.Contains(overrideFile, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    private GameSettings Load(string json)
    {
        File.WriteAllText(overrideFile, json);
        return GameSettings.Load(GameSettings.ShippedFile, overrideFile);
    }
}
