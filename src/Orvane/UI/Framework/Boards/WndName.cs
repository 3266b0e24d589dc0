/*
 * Each value is its board's index in BoardHelperBack.boards, so the numbers must match that array;
 * none, at -1, finds no board.
 */
namespace Orvane.UI;

/// <summary>The boards that a <see cref="BoardHelperBack"/> switches between.</summary>
public enum WndName
{
    none = -1,
    level = 0,
    pause = 1,
    exit = 2,
    waiting = 3,
    gameplay = 4,
    gameOver = 5,
    gameRevive = 6,
    loading = 7,
    settings = 8,
    languages = 9,
    shop = 10,
    rateUs = 11,
    share = 12,
    about = 13,
    gift = 14,
    dailyBonus = 15,
    hintBox = 16,
    continuePanel = 17,
    Max = 18,
}
