namespace Orvane.Services;

/// <summary>An event that waits for its service.</summary>
internal readonly record struct ReportBuffer(string eventName, Dictionary<string, object>? datas);
