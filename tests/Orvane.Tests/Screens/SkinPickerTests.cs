/*
 * Checks how skins are tried on, unlocked and offered, on the play screen, on the skin page and in
 * a lone thumbnail. The tests find a cell by its skin id with CellOf and read its visible state
 * with MarksOf, where "unlock" is the mark of a skin still locked. The remaining helpers measure
 * layout: words against the rounded badge, and the badge against the start tile. An advert skin
 * can be put on before it is unlocked, so being selected and being locked are separate states.
 */
using static Orvane.Tests.Support.TestGame;

namespace Orvane.Tests.Screens;

public sealed class SkinPickerTests
{
    /// <summary>
    /// A skin that an advert unlocks; the table further down gives it UnLockType 1 and no price.
    /// </summary>
    private const int AdvertSkin = 1003;

    [Fact]
    public void A_locked_skin_is_tried_on_at_once_and_loses_its_lock_with_the_start_tiles_advert()
    {
        using var game = WaitingOnSong(1001);
        var cell = CellOf(GamePlayNewWnd.Instance, "SkinScrollView", AdvertSkin);
        // Kept from before the tap, so that the comparison shows the board was rebuilt for the new
        // skin and not merely marked as chosen.
        var board = game.Play.skinRoot;
        game.Host.Tap(cell);
        Assert.NotSame(board, game.Play.skinRoot);
        Assert.Equal(["select", "unlock"], MarksOf(cell));

        game.TapOfferedTile().WatchAdvert();
        Assert.Equal(["select"], MarksOf(cell));
    }

    [Fact]
    public void The_start_tiles_words_keep_their_full_size_in_every_language_on_a_badge_that_stays_on_the_tile()
    {
        using var game = WaitingOnSong(1001);
        // Takes the words as a function because the start tile has two sets, one for a plain start
        // and one for a start behind an advert.
        void AllLanguagesRead(Func<NoteStart, Node> words)
        {
            // Found anew on each call, as trying on a skin between the two calls replaces the
            // board.
            var tile = Scenes.Find<NoteStart>()!;
            var caption = words(tile).Child("Caption").Require<Label>();
            var badge = caption.Node.Parent!.Parent!;
            // Carries both corners from the screen into the sprite's own space, where its Bounds
            // are given, so that the two boxes can be compared.
            Rect OnTile(Rect shown) => Rect.Between(tile.sprite.Node.FromScreen(shown.Min), tile.sprite.Node.FromScreen(shown.Max));
            foreach (var language in LanguageManager.languageNames)
            {
                LanguageManager.UseLanguage(language);
                game.Host.Step();
                // A label may shrink its words to fit, so fitting is not enough: the size shown
                // must equal the size set. The message names the language and the size reached.
                Assert.True(caption is { IsActive: true, Fits: true } && caption.ShownFontSize == caption.FontSize, $"{language}: {caption.ShownFontSize}");
                Assert.True(InsideOutline(caption.Node.ScreenRect, badge), $"{language}: the words leave the badge");
                Assert.True(Within(OnTile(badge.ScreenRect), tile.sprite.Bounds), $"{language}: the badge leaves the tile");
            }
        }

        AllLanguagesRead(tile => tile.textStart);
        // A locked skin turns the start tile into the one that offers an advert, which shows the
        // second set of words.
        game.Host.Tap(CellOf(GamePlayNewWnd.Instance, "SkinScrollView", AdvertSkin));
        game.Run(0.5);
        AllLanguagesRead(tile => tile.imageAdIcon);
    }

    [Fact]
    public void A_thumbnail_outside_any_list_hears_of_its_unlock()
    {
        using var game = AtHome();
        var skin = ThemeDataManager.Instance.GetItem(AdvertSkin)!;
        // Made straight from the template, so no list stands behind the cell to refresh it and it
        // has to react to the message by itself.
        var cell = Resources.Template(nameof(UISkinItem1))!.Instantiate();
        cell.Require<UISkinItem1>().UpdateTitleByItemIndex(skin);
        Assert.Contains("unlock", MarksOf(cell));

        // Despite the name, 1 means unlocked here: the "unlock" mark is gone once the message has
        // been sent.
        skin.IsLocked = 1;
        GlobalFunc.SendMessage(GameMessageType.UI_UNLOCK_THEME);
        Assert.DoesNotContain("unlock", MarksOf(cell));
    }

    [Fact]
    public void The_skin_page_offers_the_one_button_that_suits_the_skin_on_show()
    {
        // Three skins with three ways to get them: 1001 is free and in use, 1002 costs 300 coins
        // and 1003 takes an advert. The purchase leaves 350 - 300 = 50.
        var setup = new GameSetup().WithTable(
            "Tables/ThemeData",
            "ID Name ImageName UnLockType UnlockNum ColorIndex",
            "1001 theme_1 skin_1 3 0 0",
            "1002 theme_2 skin_2 2 300 0",
            "1003 theme_3 skin_3 1 0 0");
        using var game = AtHome(setup);
        DiamondsManager.Instance.Coins = 350;
        var page = game.Open<ThemeWnd>();
        // Also a check in itself, since it fails unless exactly one button is active.
        string Offered() => Assert.Single(page.RequireControl("Buttons").Children, button => button.ActiveSelf).Name;
        Assert.Equal("BtnUsed", Offered());

        var middle = page.RequireControl("ThemeBigList").ScreenRect.Center;
        // Dragging 150 to the left brings the next skin, 1002, to the middle.
        game.Host.Drag(middle, middle - new Vector2(150, 0));
        Assert.Equal("BtnCoin", Offered());
        game.Run(0.5).Tap(page, "BtnCoin").Tap(page, "BtnPlay");
        Assert.Equal((50, 1002), (DiamondsManager.Instance.Coins, ThemeManager.UsedThemeId));

        game.Host.Tap(CellOf(page, "ThemeSmallList", AdvertSkin));
        Assert.Equal("BtnAd", Offered());
        game.Tap(page, "BtnAd").WatchAdvert();
        Assert.Equal(("BtnUsed", AdvertSkin), (Offered(), ThemeManager.UsedThemeId));
    }

    /// <summary>
    /// Single makes this fail when the list has no cell for the skin or has two. Cells without data
    /// are passed over.
    /// </summary>
    private static Node CellOf(IWindow window, string list, int skinId) =>
        window.WndObject!.RequireControl(list).GetAllInChildren<SkinCell>().Single(cell => cell.Data?.ID == skinId).Node;

    /// <summary>
    /// Compares the horizontal extent alone; a box that sticks out above or below still passes.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) => inner.X >= outer.X && inner.Max.X <= outer.Max.X;

    /// <summary>Whether a box lies inside the rounded outline of a plate, as drawn.</summary>
    private static bool InsideOutline(Rect box, Node plate)
    {
        var outline = plate.ScreenRect;
        // Scales the radius from the plate's own units to the screen by the ratio of heights, and
        // caps it at half the height, where the ends become half circles.
        float radius = MathF.Min(plate.Require<Shape>().Radius * outline.Height / plate.Height, outline.Height / 2);
        var corner = new Vector2(radius);
        // Clamps each corner to the plate's core, inset by the radius, and allows it that radius
        // from there plus half a unit for rounding. On a 200 by 40 plate with radius 20, the point
        // (10, 5) is 18.0 from (20, 20) and passes, while (5, 5) is 21.2 away and fails. Four
        // corners suffice because the outline is convex.
        return new[] { box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y) }.All(point =>
            Vector2.Distance(point, Vector2.Clamp(point, outline.Min + corner, outline.Max - corner)) <= radius + 0.5f);
    }

    /// <summary>
    /// Skips the first child of Anchors, which is not counted as a mark, and keeps the order of the
    /// children, on which the exact comparisons rely.
    /// </summary>
    private static IEnumerable<string> MarksOf(Node cell) =>
        cell.Child("Anchors").Children.Skip(1).Where(mark => mark.ActiveSelf).Select(mark => mark.Name);
}
