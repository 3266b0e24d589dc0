namespace Orvane.UI;

/// <summary>The bits with which a window asks for the shared bars and background.</summary>
public readonly record struct ViewStyle(int option)
{
    /// <summary>The currency bar moves onto the window's layer, shown or hidden as it was.</summary>
    public const int KeepOriginal = 1;

    public const int ShowResources = 2;
    public const int Background = 4;
    public const int Return = 8;
    public const int MainMenu = 16;

    /// <summary>The interface's camera draws nothing but the interface while the window is open.</summary>
    public const int CullingMask = 32;

    public const int HideResources = 64;

    /// <summary>What every page of the main menu asks for.</summary>
    public const int MenuPage = ShowResources | Background | MainMenu;

    private const int AllBits = 0x0FFFFFFF;

    public bool IsEmpty => option == 0;

    public static ViewStyle operator +(ViewStyle style, int bits) => new(style.option | bits);

    public static ViewStyle operator -(ViewStyle style, int bits) => new(style.option & (AllBits - bits));

    /// <summary>Whether any of the bits is set.</summary>
    public bool Contains(int bits) => (option & bits) != 0;

    public ViewStyle Clear() => this with { option = 0 };
}
