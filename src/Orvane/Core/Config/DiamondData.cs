namespace Orvane.Core;

/// <summary>An amount of diamonds, as a reward tile shows it.</summary>
public sealed record DiamondData(int Count);
