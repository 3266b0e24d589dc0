namespace Orvane.Services;

/// <summary>What one impression earned, in US dollars, and where.</summary>
public sealed record AdPayment(double Revenue, string Network, string UnitId, string Format, string Placement);
