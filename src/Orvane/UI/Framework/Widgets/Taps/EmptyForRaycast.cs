namespace Orvane.UI;

/// <summary>An invisible area that takes taps.</summary>
public class EmptyForRaycast : HitArea;

/// <inheritdoc/>
public sealed class Empty4Raycast : EmptyForRaycast;
