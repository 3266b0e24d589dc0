using System.Globalization;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Where the window was at the last quit, kept in the player's store as one text: "x,y,width,height,state".</summary>
internal sealed record WindowPlace(SKRectI Bounds, WindowState State)
{
    public const string Key = "desktop_window";

    /// <summary>Narrower or shorter than this, a window was never the player's choice.</summary>
    private const int SmallestSide = 90;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Bounds.Left},{Bounds.Top},{Bounds.Width},{Bounds.Height},{State.ToString().ToLowerInvariant()}");

    /// <summary>The place in a stored text, if it is whole and a display still shows it.</summary>
    /// <param name="displays">The usable bounds of the connected displays.</param>
    public static WindowPlace? Restore(string? text, IReadOnlyList<SKRectI> displays)
    {
        if (text?.Split(',') is not [var x, var y, var width, var height, var state]
            || !Enum.TryParse(state, ignoreCase: true, out WindowState shape) || !Enum.IsDefined(shape)
            || Number(x) is not { } left || Number(y) is not { } top || Number(width) is not { } across || Number(height) is not { } down
            || across < SmallestSide || down < SmallestSide)
        {
            return null;
        }

        var bounds = SKRectI.Create(left, top, across, down);
        return displays.Any(display => Shows(display, bounds)) ? new WindowPlace(bounds, shape) : null;
    }

    /// <summary>A display shows a window that fits on it and has its middle on it.</summary>
    private static bool Shows(SKRectI display, SKRectI window) =>
        window.Width <= display.Width && window.Height <= display.Height && display.Contains(window.MidX, window.MidY);

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;
}

internal enum WindowState
{
    Window,
    Maximised,
    Full,
}
