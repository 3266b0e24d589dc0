namespace Orvane.Game;

/// <summary>Keeps the theme in use, the skin chosen for the coming run, and the colour step that the board follows.</summary>
public sealed class ThemeManager : Component
{
    public const int defaultThemeId = 1001;
    public const int ColorSteps = 3;
    public const int NoSkin = -1;

    public List<Sprite?> sprites = [];
    public List<Color> colors = [];

    /// <summary>Raised with the new colour step.</summary>
    public static event Action<int>? ThemeColorChanged
    {
        add => Shared.ColorChanged += value;
        remove => Shared.ColorChanged -= value;
    }

    public static ThemeManager? Instance => Scenes.Single<ThemeManager>();

    /// <summary>The colour step in force. Writing it tells nobody: what is made afterwards reads it.</summary>
    public static int UsedThemeColor
    {
        get => Shared.ColorStep;
        set => Shared.ColorStep = value;
    }

    public static int UsedThemeId
    {
        get => GameDataManager.GetInt(PrefsType.useThemeId, defaultThemeId);
        set => GameDataManager.SetInt(PrefsType.useThemeId, value);
    }

    /// <summary>The skin chosen for the coming run, else the theme in use. <see cref="NoSkin"/> clears the choice.</summary>
    public static int SelectedSkinId
    {
        get => Shared.SelectedSkinId > 0 ? Shared.SelectedSkinId : UsedThemeId;
        set => Shared.SelectedSkinId = value;
    }

    private static State Shared => App.Shared<State>();

    public static void NextTheme()
    {
        UsedThemeColor = GetNextThemeColor(1);
        ChangeThemeColor(UsedThemeColor);
    }

    public static void ChangeThemeColor(int index) => Shared.ColorChanged?.Invoke(index);

    /// <summary>The colour step that lies so many changes ahead.</summary>
    public static int GetNextThemeColor(int step) => (step + UsedThemeColor) % ColorSteps;

    public Sprite? GetSprite(int index) => sprites.ElementAtOrDefault(index);

    public Sprite? GetTileSprite(int index) => GetSprite(index);

    /// <summary>The first colour stands in for an index out of range.</summary>
    public Color GetColor(int index) => index >= 0 && index < colors.Count ? colors[index] : colors.FirstOrDefault(Color.White);

    private sealed class State
    {
        public Action<int>? ColorChanged;
        public int ColorStep;
        public int SelectedSkinId = NoSkin;
    }
}
