/*
 * Tests how window templates and sprites are found by name, and how a greyed image is drawn.
 * GuiAssetManager, SpriteManager and Resources are reached through static members, so each test
 * sets up its own TestGame before it touches them. A bare game holds only what the test adds,
 * while the cover test needs a loaded one for its genre and difficulty tables.
 */
namespace Orvane.Tests.Content;

public class InterfaceAssetTests
{
    [Fact]
    public void A_preload_answers_every_caller_and_at_once_when_the_template_is_known()
    {
        using var game = TestGame.Bare();
        Resources.AddTemplate(new("Window", () => new Node("Window")));
        var answers = 0;

        GuiAssetManager.Instance.Preload("Window", () => answers++);
        GuiAssetManager.Instance.Preload("Window", () => answers++);
        // The template is already registered, yet neither callback has run: the first answers wait
        // for the game to run.
        Assert.Equal(0, answers);

        game.Run(0.1);
        // Now that the template is known, this call answers before it returns, which makes three
        // without another run.
        GuiAssetManager.Instance.Preload("Window", () => answers++);
        Assert.Equal((3, "Window"), (answers, GuiAssetManager.Instance.Load("Window")?.Name));
    }

    [Fact]
    public void A_sprite_comes_from_the_built_in_ones_then_from_a_group_and_else_is_the_default()
    {
        using var game = TestGame.Bare();
        // The null at index 2 of group 1 gives the log line "i 1, j 2"; the null group before it
        // is passed over without one.
        Sprite?[] sprites = [Named("Badge"), Named("badge"), null, Named("crown")];
        new Node("Sprites").With(new SpriteManager { spriteValues = [null, new() { Sprites = [.. sprites] }] }).Spawn();

        // Names match whatever their case, and the first of two equal ones wins.
        Assert.Same(sprites[0], SpriteManager.GetSprite("BADGE"));
        Assert.Same(Resources.FindSprite("crown"), SpriteManager.GetSprite("crown"));
        Assert.Equal("default_sprite", SpriteManager.GetSprite("")?.Name);
        Assert.Equal("default_sprite", SpriteManager.GetSprite("absent")?.Name);
        // The empty name gets the default without a log line; only "absent" is reported.
        Assert.Equal(["Empty sprite, i 1, j 2", "Missing Sprite : <color=magenta>[absent]</color>"], game.LogLines);
    }

    [Fact]
    public void Every_genre_and_difficulty_has_its_cover_among_the_sprites()
    {
        using var game = TestGame.Loaded();
        string[] covers =
        [
            .. GenreDataManager.Instance.GetAllItem().Select(row => row.GenreCover),
            .. DifficultyDataManager.Instance.GetAllItem().Select(row => row.DifficultyCover),
        ];

        // A missing cover would come back as "default_sprite", so comparing names shows it.
        Assert.Equal(covers, covers.Select(cover => SpriteManager.GetSprite(cover)?.Name));
    }

    [Fact]
    public void A_greyed_image_is_drawn_without_colour()
    {
        using var game = TestGame.Bare();
        var image = new Image { Sprite = Named("orange") };
        new Node("Canvas").With(new Canvas()).Add(new Node("Image").With(image).Stretch()).Spawn();
        SpriteManager.Instance.SetGray(image);

        using var picture = game.Run(0.1).Host.Capture(width: 54);
        var pixel = picture.GetPixel(27, 48);
        Assert.Equal((pixel.Red, pixel.Red), (pixel.Green, pixel.Blue));
        // The fill is 255, 128, 0. Weighted as 0.299, 0.587 and 0.114 it gives about 151, while a
        // plain average, about 128, would fall outside the range.
        Assert.InRange(pixel.Red, 140, 165);
    }

    private static Sprite Named(string name) => Sprite.FromSvg(name, """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#FF8000"/></svg>
        """u8.ToArray());
}
