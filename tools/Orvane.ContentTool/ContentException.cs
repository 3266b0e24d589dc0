namespace Orvane.ContentTool;

/// <summary>Bad input, told in one line that says where to look.</summary>
public sealed class ContentException(string message) : Exception(message);
