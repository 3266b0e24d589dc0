namespace Orvane.Engine;

/// <summary>The store cannot be opened. The message is one plain line, fit to show to the player.</summary>
public sealed class StoreException(string message, Exception inner) : Exception(message, inner);
