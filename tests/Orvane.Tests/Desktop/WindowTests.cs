/*
 * Drives the game's real window on a virtual display and checks what comes of it: clicks, keys,
 * text, wheel and focus on the way in, and drawn pixels on the way out. Each test gets a fresh
 * display, data folder and host, with the window open and focused. Input tests send xdotool
 * commands and then run frames until the expected state shows. Picture tests spawn a scene, run a
 * frame and compare screenshots. The collection defined here also holds the other classes that
 * host a window in this process, so that they do not run side by side.
 */
using Orvane.Desktop;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

/// <summary>The real window in this process, so that the test can see what real input turns into.</summary>
[Collection(nameof(WindowTests))]
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly Scratch scratch = new();
    private readonly DesktopHost host;
    private readonly string window;

    public WindowTests()
    {
        // The process's own environment is the only way to name a display, which is why this runs alone.
        display.HostHere();
        host = new DesktopHost(new AppOptions { DataFolder = scratch.Root }, new SKSizeI(270, 480));
        host.App.Faulted += error => Assert.Fail(error.ToString());
        host.RunFrame();
        window = display.AwaitWindow();
        // Keys go to the focused window, and a host without the focus stops its clock.
        display.Xdotool($"windowfocus --sync {window}");
    }

    public void Dispose()
    {
        // The host goes first, while the display that its window is on still exists.
        host.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Real_clicks_keys_and_text_arrive_in_a_resized_window_and_losing_the_focus_stops_time()
    {
        // The picture is now 360 x 640 between bars of 220, three design units to a pixel.
        display.Xdotool($"windowmove {window} 100 100 windowsize --sync {window} 800 640");
        // This click falls in the left bar, where x is below 220. No frame runs before the next
        // command, so the touch found there must be the second click's, not this one's.
        display.Xdotool($"mousemove --window {window} 100 320 click 1");
        Send($"mousemove --window {window} 250 600 click 1", () => Input.Touches.Length > 0);
        // Across, (250 - 220) * 3 = 90; up from the bottom edge, (640 - 600) * 3 = 120. The
        // tolerance of 3 units is one pixel.
        Assert.Equal(0, Vector2.Distance(new Vector2(90, 120), Input.Touches[0].Position), tolerance: 3f);

        Input.KeyFingers = key => key == Key.J ? new Vector2(7, 7) : null;
        // The key is pressed and released by separate commands, so the finger that it stands for
        // can be seen resting in between.
        Send("keydown j", () => Input.Touches is [{ Position.X: 7, Phase: TouchPhase.Stationary }]);
        Send("keyup j", () => Input.Touches is [{ Phase: TouchPhase.Ended }]);

        var field = new TextField { Label = new Label() };
        var box = new Node("Field").Stretch().With(field).Add(new Node("Text").With(field.Label));
        new Node("Canvas").With(new Canvas()).Add(box).Spawn();
        // The field covers the whole canvas, so a click where the pointer was left is enough to
        // begin editing.
        Send("click 1", () => field.IsEditing);
        Send("type Cats", () => field.Text == "Cats");
        // BackSpace leaves Cat, which is selected and copied. End drops the selection; without it
        // the paste would replace the text and leave Cat instead of CatCat.
        Send("key BackSpace ctrl+a ctrl+c End ctrl+v", () => field.Text == "CatCat");

        Send("mousemove 0 0 windowfocus 0", () => host.App.IsInBackground);
        // Read only once the game is in the background, so the next frame must leave it as it is.
        var stopped = Time.RealTime;
        host.RunFrame();
        Assert.Equal(stopped, Time.RealTime);
        Send($"windowfocus {window}", () => Time.RealTime > stopped);
    }

    [Fact]
    public void Beside_the_picture_the_wheel_turns_the_list_at_its_nearest_point_and_the_window_keys_reach_no_menu()
    {
        display.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} 800 640");
        var list = new ScrollView();
        // At three units to a pixel the view is 1920 high, so rows of 5000 leave plenty to scroll.
        var rows = new Node("Rows").AlongTop(5000).Add(new Node("Row").Stretch().With(new Button()));
        new Node("Canvas").With(new Canvas()).Add(new Node("List").Stretch().With(list).Add(rows)).Spawn();

        // Button 5 is the wheel turned down. The picture starts at x 220, so x 60 is in the bar
        // beside it.
        Send($"mousemove --window {window} 60 320 click 5", () => list.Offset > 0);

        int enters = 0;
        // D is sent last, so once it arrives the window keys before it have been handled. Enter is
        // counted before D is looked for, so one in the same frame is not missed.
        Send("key alt+Return alt+KP_Enter F11 d", () =>
        {
            enters += Input.WasPressed(Key.Enter) ? 1 : 0;
            return Input.WasPressed(Key.D);
        });
        // Enter alone does get through, which shows that the count of zero is not owed to a dead
        // key.
        Send("key Return", () => Input.WasPressed(Key.Enter));
        Assert.Equal(0, enters);
    }

    [Fact]
    public void A_picture_given_back_while_it_was_not_shown_comes_back_unchanged()
    {
        var sprite = Resources.Sprite("lantern_backdrop")!;
        new Node("Canvas").With(new Canvas()).Add(new Node("Picture").Stretch().With(new Image { Sprite = sprite })).Spawn();
        host.RunFrame();
        using var shown = Screenshot();
        // Kept to compare by reference: asking again for the same size and scale must give a new
        // object, or the raster was never given up.
        var raster = sprite.Rasterise(sprite.Size, App.Find<Painter>()!.PixelScale);

        // Once to forget that it was drawn, and once more to give up its raster, its texture and the heap's free pages.
        Resources.ReleaseUnusedSprites();
        Resources.ReleaseUnusedSprites();
        host.RunFrame();
        using var again = Screenshot();

        Assert.NotSame(raster, sprite.Rasterise(sprite.Size, App.Find<Painter>()!.PixelScale));
        // Two equally blank screenshots would match too, so the picture must first be shown to
        // have many colours.
        Assert.True(shown.Pixels.Distinct().Count() > 100, "The picture was not drawn.");
        Assert.True(shown.Bytes.AsSpan().SequenceEqual(again.Bytes), "The picture came back different.");
    }

    [Fact]
    public void Gradients_on_the_graphics_card_look_as_they_do_in_software()
    {
        // The first stop is at 0.2, not 0, so the stretch before any stop is compared as well.
        var fade = new Gradient((0.2f, Color.White.WithAlpha(0.1f)), (0.6f, Color.White.WithAlpha(0.9f)), (1, Color.White.WithAlpha(0)));
        var boxes = new (Vector2 Direction, Color Tint, bool Additive)[]
        {
            (-Vector2.UnitY, Color.White, false), (Vector2.UnitY, new Color(1, 0.5f, 0.25f, 0.8f), false),
            (Vector2.UnitX, new Color(0.3f, 0.8f, 1, 0.5f), true), (-Vector2.UnitX, Color.White.WithAlpha(0.3f), false),
            (new Vector2(0.6f, -0.8f), new Color(1, 0.9f, 0.4f), false),
        };
        // Centres run from -432 to 432 in steps of 216; at 176 wide, the boxes stay 40 apart and
        // do not blend into each other.
        new Node("Canvas").With(new Canvas()).Add(boxes.Select((box, index) => new Node($"Box{index}")
            .Size(176, 1200).At(-432 + index * 216, 0)
            .With(new Shape { Gradient = fade, GradientDirection = box.Direction, Color = box.Tint, Additive = box.Additive }))).Spawn();
        host.RunFrame();
        using var card = Screenshot();

        // Taking the screenshot's own size and pixel format lets the two be compared pixel by
        // pixel. No frame runs in between, so both show the same scene.
        using var software = new SKBitmap(card.Info);
        using (var canvas = new SKCanvas(software))
            host.App.Draw(canvas, software.Info.Rect);

        int largest = 0;
        for (int y = 0; y < card.Height; y++)
        {
            for (int x = 0; x < card.Width; x++)
            {
                var (a, b) = (card.GetPixel(x, y), software.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        Assert.True(card.Pixels.Distinct().Count() > 100, "The gradients were not drawn.");
        // The worst difference in a colour channel may be 2 of 255, which leaves room for rounding
        // but not for a visible change.
        Assert.InRange(largest, 0, 2);
    }

    /// <summary>
    /// PNG loses nothing, so screenshots can be compared byte for byte. The caller disposes the
    /// bitmap.
    /// </summary>
    private SKBitmap Screenshot() => SKBitmap.Decode(display.Capture(window, "png:-"));

    /// <summary>
    /// Sends the input once, then checks after every frame, since a key press or a touch phase may
    /// last only for one. The condition runs once a frame, so it may also count things.
    /// </summary>
    private void Send(string commands, Func<bool> arrived)
    {
        display.Xdotool(commands);
        VirtualDisplay.Await(() =>
        {
            host.RunFrame();
            return arrived();
        });
    }
}
