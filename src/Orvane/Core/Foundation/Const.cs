using System.Globalization;

namespace Orvane.Core;

/// <summary>The names of content folders and groups, and the rules that turn a table cell into a content path.</summary>
public static class Const
{
    public const string ResTables = "Tables";
    public const string SongPath = "Songs";
    public const string NotePath = "Notes";
    public const string ImagePath = "Images";
    public const string RES_GROUP_RES = "resources";
    public const string RES_BASE = "version";
    public const string Sound_Unlock = "Unlock";

    /// <summary>The culture of every stored or reported number and date, whatever the player's language.</summary>
    public static readonly CultureInfo cultureInfo = CultureInfo.GetCultureInfo("en-US");

    public static Color RedColor => Color.Hex(0xFF5353);

    public static string EncryptionKey => GameSettings.Current.EncryptionKey;

    public static string AppVersion { get; } = typeof(Const).Assembly.GetName().Version!.ToString(3);

    /// <summary>The suffix that ties tables and the version index to one release: "_123" for 1.2.3.</summary>
    public static string RES_VER => "_" + AppVersion.Replace(".", "");

    public static string RES_GROUP_CONFIG => "config" + RES_VER;

    public static string FILE_VERSION => $"allver{RES_VER}.ver.txt";

    public static string GetSongPath(string? file) => PathIn(SongPath, file, kept: ".mp3", added: ".mp3");

    public static string GetNotePath(string? file) => PathIn(NotePath, file, kept: ".mid", added: ".bytes");

    public static string GetImagePath(string? file) => PathIn(ImagePath, file, kept: ".png", added: ".png");

    public static string GetTablePath(string file) => $"{ResTables}/{file}.txt";

    private static string PathIn(string folder, string? file, string kept, string added) =>
        file?.EndsWith(kept, StringComparison.Ordinal) == true ? $"{folder}/{file}" : $"{folder}/{file}{added}";
}
