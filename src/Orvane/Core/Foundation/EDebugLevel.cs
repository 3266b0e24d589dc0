namespace Orvane.Core;

/// <summary>The thresholds of <c>GameLog</c>; the number is what the store keeps.</summary>
public enum EDebugLevel
{
    Debug = 1,
    Info = 2,
    Warn = 3,
    Error = 4,
    Exception = 5,
}
