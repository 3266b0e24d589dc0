namespace Orvane.Desktop;

/// <summary>The game cannot start. The message is one plain line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
