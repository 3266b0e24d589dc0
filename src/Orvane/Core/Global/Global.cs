namespace Orvane.Core;

/// <summary>The window framework's own few global functions.</summary>
public static partial class Global
{
    private const float StandardDpi = 96;

    public static Vector2 screenSize => Screen.Size;

    /// <summary>Like <see cref="GlobalFunc.SetTouchEventEnable"/>, with a switch of its own.</summary>
    public static void SetTouchEventEnable(bool enable) => App.Shared<WindowTouchSwitch>().Set(enable);

    /// <summary>A height in pixels as it would be at 96 dots per inch, made even.</summary>
    public static int AdjustByDPI(float height)
    {
        var adjusted = (int)MathF.Round(Device.Dpi > 0 ? StandardDpi / Device.Dpi * height : height);
        return int.IsOddInteger(adjusted) ? adjusted + 1 : adjusted;
    }

    /// <summary>The local time so many milliseconds into 1970, going by the whole hours of today's time zone.</summary>
    public static DateTime JSLongToDataTime(long milliseconds) =>
        DateTime.UnixEpoch.AddMilliseconds(milliseconds).AddHours(App.Current.Platform.Now.Offset.Hours);

    private sealed class WindowTouchSwitch : TouchSwitch;
}
