namespace Orvane.Core;

/// <summary>The switches of the debug tools, and the start-up palette.</summary>
public static class GSetting
{
    private const string TestModeKey = "is_test_mode";

    /// <summary>Whether tiles show their debug texts. Lasts until the app ends.</summary>
    public static bool IsTest
    {
        get => State.IsTest;
        set => State.IsTest = value;
    }

    /// <summary>How long a pressed tile vibrates, in milliseconds. Lasts until the app ends.</summary>
    public static int VibrateTime
    {
        get => State.VibrateTime;
        set => State.VibrateTime = value;
    }

    /// <summary>Whether songs, notes and the song table come from the test server. Stored.</summary>
    public static bool IsTestMode
    {
        get => Prefs.GetInt(TestModeKey, 0) == 1;
        set => Prefs.SetInt(TestModeKey, value ? 1 : 0);
    }

    public static Color[] Colors => State.Colors;

    public static int ColorCount => Colors.Length;

    public static IReadOnlyList<Color> ListColor => Colors;

    private static Values State => App.Shared<Values>();

    public static void Init() => State.Colors =
    [
        GetRGBColor(141, 19, 250), GetRGBColor(245, 223, 15), GetRGBColor(57, 219, 242), GetRGBColor(248, 54, 74),
    ];

    /// <summary>The colour of components given from 0 to 255.</summary>
    public static Color GetRGBColor(int r, int g, int b, int a = 255) => Color.FromBytes(r, g, b, a);

    private sealed class Values
    {
        public bool IsTest;
        public int VibrateTime = 22;
        public Color[] Colors = [];
    }
}
