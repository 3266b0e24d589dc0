/*
 * Ranks devices: Performance starts at Medium and picks Low below 3000 megabytes.
 */
namespace Orvane.Core;

public enum PerformanceLevel
{
    Low = 0,
    Medium = 1,
    Hight = 2,
}
