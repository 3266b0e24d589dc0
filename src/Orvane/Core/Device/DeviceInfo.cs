namespace Orvane.Core;

/// <summary>A kind of device. It has fewer gigabytes than the bound; 0, like an empty system name, matches any.</summary>
public sealed record DeviceInfo(string deviceName, string modelName, int memorySize, string systemName)
{
    private const double MegabytesPerGigabyte = 1024;

    public bool Matches(string model, string system, int memoryMegabytes) =>
        model.Contains(modelName)
        && system.Contains(systemName)
        && (memorySize == 0 || Math.Ceiling(memoryMegabytes / MegabytesPerGigabyte) < memorySize);
}
