using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The one time source of the frame loop and the audio thread, in seconds.</summary>
internal static class HostTime
{
    private const double NanosecondsPerSecond = 1e9;

    public static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    public static void SleepUntil(double time) => SDL_DelayNS((ulong)(Math.Max(time - Now, 0) * NanosecondsPerSecond));
}
