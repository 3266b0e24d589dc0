/*
 * Gives each kind of bonus an explicit number, Diamond's being 0.
 */
namespace Orvane.Game;

public enum BonusType
{
    Diamond = 0,
    Life = 1,
}
