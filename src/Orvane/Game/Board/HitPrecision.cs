/*
 * Grades a press; lower values are better, with PERFECT first.
 */
namespace Orvane.Game;

public enum HitPrecision
{
    PERFECT = 0,
    GREAT = 1,
    COOL = 2,
    NONE = 3,
}
