using Orvane.Desktop;
using Platform = Orvane.Desktop.DataFolders.Platform;

namespace Orvane.Tests.Desktop;

public sealed class DataFolderTests
{
    private const string Home = "/home/ada";

    [Theory]
    [InlineData(Platform.Linux, null, "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=/data/ada", "/data/ada/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=", "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=relative/share", "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Windows, @"APPDATA=C:\Users\ada\AppData\Roaming", @"C:\Users\ada\AppData\Roaming/Orvane")]
    [InlineData(Platform.Windows, null, "/home/ada/AppData/Roaming/Orvane")]
    [InlineData(Platform.MacOS, "XDG_DATA_HOME=/data/ada", "/home/ada/Library/Application Support/Orvane")]
    public void Each_system_keeps_the_data_where_its_players_expect(Platform system, string? variable, string folder)
    {
        var environment = variable?.Split('=') is [var name, var value] ? new Dictionary<string, string> { [name] = value } : [];

        Assert.Equal(folder, DataFolders.For(system, environment.GetValueOrDefault, Home));
    }
}
