/*
 * Draws small scenes without a window and compares pixels, and also checks that a steady frame
 * allocates no memory. The constructor writes the tile picture and spawns the camera that the
 * world tests look through. Tile builds sprites of that picture, SpawnCanvas holds the interface,
 * and a Step comes before the picture is taken. Coordinates in the tests start at the middle of a
 * 1080 by 1920 screen with y upwards, so each test turns them into pixels itself.
 */
using SkiaSharp;

namespace Orvane.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    public DrawingTests()
    {
        // Only the upper half is filled, so a tile drawn upside down shows. The fill is white, so
        // that a sprite's colour comes out unchanged.
        Scratch.Write(
            "resources/Sprites/Board/tile.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><path d="M0 0H200V100H0Z" fill="#fff"/></svg>""");
        // The mask has the bit of layer 0 alone, which keeps a tile on layer 5 out of the picture.
        new Node("Camera").With(new Camera { CullingMask = 1 }).Spawn();
    }

    [Fact]
    public void The_world_is_drawn_upright_by_order_and_layer_under_a_masked_interface()
    {
        // This tile spans 0 to 2 and the red one -1 to 1, so they overlap at the second point. The
        // green one is spawned first, so it wins there by its order and not by its age.
        Tile(new Color(0, 1, 0), order: 2).At(1, 0).Spawn();
        Tile(Color.Red, order: 1).Spawn();
        Tile(Color.White, order: 3).OnLayer(5).Spawn();
        var veil = new Node("Veil").Size(2000).With(new Shape { Color = new Color(0, 0, 1) });
        // The mask spans 130 to 170, so the far larger veil shows at 150 and the green tile again
        // at 180.
        SpawnCanvas(new Node("Mask").Size(40).At(150, 50).With(new Mask()).Add(veil));
        Host.Step();

        using var picture = Host.Capture(width: 1080);

        SKColor At(int x, int y) => picture.GetPixel(540 + x, 960 - y);
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Lime, SKColors.Black],
            [At(-50, 50), At(50, 50), At(150, 50), At(180, 50), At(-50, -50)]);
    }

    [Fact]
    public void The_backdrop_alone_is_the_marked_world_and_interface_with_no_other_picture_or_control()
    {
        new Node("Scenery").With(new SceneBackdrop()).Add(Tile(Color.Red, order: 1)).Spawn();
        Tile(new Color(0, 1, 0), order: 2).At(1, 0).Spawn();
        var wall = new Node("Wall").Size(200).At(-200, 50).With(new Shape { Color = new Color(0, 0, 1) }, new SceneBackdrop());
        var button = new Node("Button").Size(100).At(-200, 50).With(new Shape { Color = Color.White }, new Button());
        SpawnCanvas(wall, button);
        Host.Step();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        // A full draw goes first onto the same canvas, and yellow then covers it. The black
        // expected at 150 therefore proves that the backdrop paints its own ground, and that the
        // unmarked green tile is missing.
        Host.App.Draw(surface.Canvas, SKRect.Create(270, 480));
        surface.Canvas.Clear(SKColors.Yellow);

        Host.App.DrawBackdrop(surface.Canvas, SKRect.Create(270, 480));

        using var picture = SKBitmap.FromImage(surface.Snapshot());
        SKColor At(int x, int y) => picture.GetPixel(135 + x / 4, 240 - y / 4);
        // The button spans -250 to -150 on a wall that spans -300 to -100. Blue at -200 means the
        // button was left out, and blue at -280 is the bare wall.
        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Blue, SKColors.Blue],
            [At(-50, 50), At(150, 50), At(-200, 50), At(-280, 50)]);
    }

    [Fact]
    public void A_frame_of_moving_sprites_unchanged_labels_and_music_allocates_nothing()
    {
        for (int i = 0; i < 20; i++)
            Tile(Color.Red, order: i % 3).Spawn().MoveTo(new Vector3(i - 10, 5, 0), 1).Looped(Tween.Forever, LoopMode.Yoyo);
        var score = new Label { Text = "Score 120 猫" };
        SpawnCanvas(new Node("Score").Size(400, 100).With(new Shape { Radius = 20 }, score, new Button()));
        var music = new Node("Music").Spawn().Attach(new AudioSource { Loop = true });
        music.Clip = AudioClip.Decode(Sounds.Mp3(Scratch, Sounds.Wav(10, Sounds.Sine(440, 0.5))));
        music.Play();
        float[] spectrum = new float[64];
        Prefs.SetInt("coins", 1);
        Host.App.Store.Flush();
        Host.App.Input.PointerDown(1, Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;

        // The first round fills whatever is built once and kept, and only the second is counted.
        // The spectrum array and the canvas are made beforehand, as the test's own allocations on
        // this thread would count too.
        RunFrames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (int frame = 0; frame < 120; frame++)
            {
                Host.Step();
                music.GetSpectrum(spectrum);
                Host.App.Draw(canvas, SKRect.Create(270, 480));
            }
        }
    }

    [Theory]
    [InlineData(200, 0, 0)]
    [InlineData(300, 101.3f, -37.7f)]
    [InlineData(130, -220.6f, 310.2f)]
    public void A_sprite_with_transparent_margins_looks_as_its_whole_raster_does(float size, float x, float y)
    {
        Scratch.Write(
            "resources/Sprites/Board/moon.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><circle cx="70" cy="130" r="24" fill="#f80"/><path d="M120 40h30v6h-30z" fill="#0cf" opacity="0.5"/></svg>""");
        Restart();
        var sprite = Resources.Sprite("moon")!;
        SpawnCanvas(new Node("Moon").Size(size).At(x, y).With(new Image { Sprite = sprite, Color = new Color(1, 0.9f, 0.8f) }));
        Host.Step();
        using var drawn = Host.Capture(width: 540);

        float scale = App.Find<Painter>()!.PixelScale;
        var raster = sprite.Rasterise(new Vector2(size), scale);
        using var whole = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(whole))
        using (var tint = SKColorFilter.CreateBlendMode(new SKColor(255, 230, 204), SKBlendMode.Modulate))
        using (var paint = new SKPaint { ColorFilter = tint })
        {
            canvas.Clear(SKColors.Black);
            var area = SKRect.Create((540 + x - size / 2) * scale, (960 - y - size / 2) * scale, size * scale, size * scale);
            // The painter's choice of sampling is repeated here: a raster that fits whole pixels
            // is copied, any other is smoothed. At a scale of 0.5, size 200 in the middle has its
            // left edge at 220 and is copied, while size 300 at 101.3 starts at 245.65 and is
            // smoothed.
            bool isCopy = raster.Width == (int)area.Width && area.Left == MathF.Round(area.Left) && area.Top == MathF.Round(area.Top);
            canvas.DrawImage(raster, area, isCopy ? new SKSamplingOptions(SKFilterMode.Nearest) : Painter.Smooth, paint);
        }

        var differences =
            from row in Enumerable.Range(0, drawn.Height)
            from column in Enumerable.Range(0, drawn.Width)
            let a = drawn.GetPixel(column, row)
            let b = whole.GetPixel(column, row)
            select Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        // One step in a colour channel is left for rounding.
        Assert.InRange(differences.Max(), 0, 1);
    }

    [Fact]
    public void A_sprite_read_ahead_looks_as_one_read_when_drawn_and_again_once_its_rasters_are_given_up()
    {
        byte[] file = """<svg xmlns="http://www.w3.org/2000/svg" width="120" height="80"><circle cx="40" cy="40" r="30" fill="#f80"/></svg>"""u8.ToArray();
        var plain = Sprite.FromSvg("plain", file);
        var ahead = Sprite.FromSvg("ahead", file);
        ahead.ReadAhead();

        byte[] expected = Pixels(plain);
        Assert.Equal(expected, Pixels(ahead));
        ahead.Release();
        Assert.Equal(expected, Pixels(ahead));
        // Without this, two blank rasters would pass as equal.
        Assert.Contains(expected, value => value != 0);

        // The bytes are copied out, so the expected ones outlast the release of a sprite's
        // rasters.
        static byte[] Pixels(Sprite sprite)
        {
            using var pixels = sprite.Rasterise(sprite.Size, pixelScale: 1).PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    /// <summary>
    /// The scale turns the picture's 200 into 2 units of the world. The node is returned unspawned,
    /// so that a test can still place it, set its layer or put it under a parent.
    /// </summary>
    private static Node Tile(Color color, int order) =>
        new Node("Tile").Scale(0.01f)
            .With(new SpriteRenderer { Sprite = Resources.Sprite("tile"), Color = color, SortingOrder = order });
}
