/*
 * Checks the data folder that DataFolders.For picks for each system, passing the system, the
 * environment lookup and the home folder as arguments so that nothing is read from the machine
 * running the test.
 */
using Orvane.Desktop;
using Platform = Orvane.Desktop.DataFolders.Platform;

namespace Orvane.Tests.Desktop;

public sealed class DataFolderTests
{
    /// <summary>Each system's folders are spelt as that system spells them, whatever system the test runs on.</summary>
    [Theory]
    [InlineData(Platform.Linux, null, "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=/data/ada", "/data/ada/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=", "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Linux, "XDG_DATA_HOME=relative/share", "/home/ada/.local/share/Orvane")]
    [InlineData(Platform.Windows, @"APPDATA=D:\Roaming\ada", @"D:\Roaming\ada\Orvane")]
    [InlineData(Platform.Windows, @"APPDATA=D:\", @"D:\Orvane")]
    [InlineData(Platform.Windows, null, @"C:\Users\ada\AppData\Roaming\Orvane")]
    [InlineData(Platform.MacOS, "XDG_DATA_HOME=/data/ada", "/home/ada/Library/Application Support/Orvane")]
    public void Each_system_keeps_the_data_where_its_players_expect(Platform system, string? variable, string folder)
    {
        // "XDG_DATA_HOME=" splits into a name and an empty value, so the variable is set but
        // empty. A null case gives an empty dictionary, whose lookup returns null as for an unset
        // variable.
        var environment = variable?.Split('=') is [var name, var value] ? new Dictionary<string, string> { [name] = value } : [];
        string home = system == Platform.Windows ? @"C:\Users\ada" : "/home/ada";

        Assert.Equal(folder, DataFolders.For(system, environment.GetValueOrDefault, home));
    }
}
