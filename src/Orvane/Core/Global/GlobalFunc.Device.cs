using System.Collections.Immutable;

namespace Orvane.Core;

public static partial class GlobalFunc
{
    private const float PhoneAspect = 1.5f;

    private static readonly ImmutableArray<DeviceInfo> deviceInfos =
    [
        new("Redmi 9A", "M2006C3LG", 2, ""),
        new("vivo", "V2026", 0, "Android OS 11"),
        new("vivo", "V2043", 0, "Android OS 11"),
        new("vivo", "V2048", 0, "Android OS 11"),
        new("vivo", "V2065", 0, "Android OS 11"),
        new("vivo", "vivo 1906", 0, "Android OS 11"),
        new("Redmi A1", "220733SG", 0, "Android OS 12"),
        new("Redmi A1", "220733SI", 0, "Android OS 12"),
        new("TECNO", "TECNO BF7", 0, "Android OS 12"),
        new("Lenovo", "Lenovo TB-X306X", 3, ""),
    ];

    /// <summary>Whether this is one of the low-end devices that freeze while an interstitial loads.</summary>
    public static bool IsHighAnr() =>
        deviceInfos.Any(kind => kind.Matches(Device.Model, Device.OperatingSystem, Device.MemoryMegabytes));

    public static bool IsPhone() => Screen.Width / Screen.Height > PhoneAspect;

    public static bool IsWifi() => Device.Network == NetworkReach.LocalNetwork;

    public static bool InternetReachability() => Device.Network != NetworkReach.None;

    /// <summary>The country of the device's locale, or "Error" when it names none.</summary>
    public static string GetCountryCode() => Device.Country is { Length: > 0 } country ? country : "Error";

    /// <summary>Blocks or unblocks the interface's touches. Calls do not nest: one true undoes any number of false.</summary>
    public static void SetTouchEventEnable(bool enable) => App.Shared<TouchSwitch>().Set(enable);
}
