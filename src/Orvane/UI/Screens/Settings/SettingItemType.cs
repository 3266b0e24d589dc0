namespace Orvane.UI;

/// <summary>What a row of the settings page is for.</summary>
public enum SettingItemType
{
    Sound = 0,
    Music = 1,
    Rateus = 2,
    Languages = 3,
    Vibrate = 4,
    Tutorial = 5,
    Share = 6,
    AboutUs = 7,
    Privacy = 9,
    Update = 10,
    TermOfService = 11,
    Version = 12,
    Theme = 13,
    Latency = 14,
    None = 15,
}
