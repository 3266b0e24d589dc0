/*
 * Checks the helpers that change things over time or on demand: texture sweeps, waypoint
 * animations, a light turned by a slider, random colours and a stepped pitch. Each test places its
 * component in the running game, lets game time pass, and then reads the material, the sound
 * source or a pixel of the captured picture. Two small shaders make the animated values visible,
 * one blending two textures and one inverting the picture. The times that a test runs add up, so
 * its expected values depend on the order of its steps.
 */
using SkiaSharp;
using static Orvane.Fx.AnimationEffectHelper;

namespace Orvane.Tests.Fx;

public sealed class MaterialAnimationTests : ToneGame
{
    /// <summary>
    /// At progress 0 only _MainTex shows, at 1 only _MainTexB.
    /// </summary>
    private const string Blend = """
        uniform shader _MainTex, _MainTexB;
        uniform float _Progress;
        half4 main(float2 uv) { return mix(_MainTex.eval(uv), _MainTexB.eval(uv), _Progress); }
        """;

    private const string Invert = """
        uniform shader _MainTex;
        uniform float _Amount;
        half4 main(float2 uv) { half3 c = _MainTex.eval(uv).rgb; return half4(mix(c, 1 - c, _Amount), 1); }
        """;

    private readonly Material material = new(Blend);

    /// <summary>
    /// Each pair names the sprites in _MainTex and _MainTexB, in that order, as seen one second
    /// apart: "10 21" is sprite 1 with 0, then 2 with 1.
    /// </summary>
    [Theory]
    [InlineData("halftone", false, "10 21 02 10")]
    [InlineData("halftone", true, "01 12 20 01")]
    [InlineData("loop", false, "21 02 10 21")]
    [InlineData("sin", true, "12 20 01 12")]
    [InlineData("pingpong", false, "02 01 21 20 10 12")]
    public void A_sweep_takes_the_next_pair_of_textures_each_time_it_has_run_its_course(string kind, bool flip, string pairs)
    {
        TextureSweep sweep = kind == "halftone"
            ? new HalftoneHelper()
            : new SlideShowHelper { SpinMode = Enum.Parse<SlideShowHelper.LoopTypes>(kind) };
        (sweep.flip, sweep.speed, sweep.tex) = (flip, 100, [Flat("0", "#f00"), Flat("1", "#0f0"), Flat("2", "#00f")]);
        new Node("Slides").With(new Image { Material = material }, sweep).Spawn();
        // The half second puts each later look in the middle of a sweep, away from the moment the
        // textures change.
        Game.Run(0.5);

        // The query is lazy: the game runs on while Join goes through it, so it must be gone
        // through just once.
        var shown = pairs.Split(' ').Select(_ =>
        {
            Game.Run(1);
            return $"{material.GetTexture("_MainTex")}{material.GetTexture("_MainTexB")}";
        });

        Assert.Equal(pairs, string.Join(' ', shown));
    }

    [Fact]
    public void A_slide_show_blends_its_textures_on_screen_and_stands_still_without_any()
    {
        var show = new SlideShowHelper { SpinMode = SlideShowHelper.LoopTypes.loop, flip = true, speed = 50 };
        new Node("Slides").Size(4).With(new Image { Material = material }, show).Spawn();
        Game.Run(3);
        Assert.Equal(0, material.GetFloat("_Progress"));

        show.tex = [Flat("red", "#f00"), Flat("blue", "#00f")];
        Game.Run(2.5);

        var middle = PixelAt(0, 0);
        // A quarter of red is 63.75 and three quarters of blue 191.25; the margin of 8 allows for
        // the timing of frames.
        Assert.Equal(255 * 0.25, middle.Red, 8.0);
        Assert.Equal(255 * 0.75, middle.Blue, 8.0);
    }

    [Fact]
    public void Waypoints_lead_a_cameras_effect_round_and_spare_the_cameras_above()
    {
        new Node("Red").Size(2).At(0, 4).With(new Shape { Color = Color.Red }).Spawn();
        // This square is under a canvas, which is drawn over the camera's picture and so must keep
        // its red.
        new Node("Overlay").With(new Canvas()).Add(new Node("Red").Size(200).At(0, -400).With(new Shape { Color = Color.Red }))
            .Spawn();
        var effect = new Material(Invert);
        Camera.Node.Attach(new AnimationEffectHelper
        {
            materialCamera = effect,
            KeyList = [new WaypointList("_Amount", new(0, 0), new(1, 1), new(2, 1), new(3, 0))],
        });

        // A waypoint is a time and a value. Half a second in, the amount is halfway from 0 to 1;
        // at 1.5 seconds it rests at 1.
        Game.Run(0.5);
        Assert.Equal(0.5, effect.GetFloat("_Amount"), 0.05);
        Game.Run(1);
        // Full inversion turns the red square cyan and the black background white.
        Assert.Equal([SKColors.Cyan, SKColors.White, SKColors.Red], [PixelAt(0, 4), PixelAt(0, 0), PixelAt(0, -4)]);
        // Now 3.25 seconds have passed. The list ends at 3 and starts over, so the amount is that
        // of 0.25 seconds.
        Game.Run(1.75);
        Assert.Equal(0.25, effect.GetFloat("_Amount"), 0.05);
    }

    [Fact]
    public void Waypoints_out_of_order_are_refused()
    {
        var helper = Place(
            new AnimationEffectHelper { material = material, KeyList = [new WaypointList("_Progress", new(2, 1), new(1, 0))] });
        Game.Run(0.1);

        // The second point's time, 1, comes before the first's, 2, so the message names list 0 and
        // point 1.
        Assert.False(helper.EnableWayPoint);
        Assert.Contains("wrong time :1at waypoint[0][1]", Game.LogLines);
    }

    [Fact]
    public void A_slider_turns_the_light_away_from_a_face()
    {
        new Node("Cube").Scale(2).With(new MeshRenderer(Mesh.Cube)).Spawn();
        var light = Place(new Light { Intensity = 0.6f });
        light.Node.Position = new Vector3(0, 0, -6);
        var aim = Place(new ExampleLightRot { light = light, lightTarget = new Node("Target").Spawn() });
        Assert.Equal(255 * (0.35 + 0.6), PixelAt(0, 0).Red, 1.0);

        aim.uSliderLightH(new Slider { Value = 1 });

        // The slider's full turn leaves the light's share at the cosine of 45 degrees, while the
        // 0.35 stays: red falls from about 242 to 197.
        Assert.Equal(255 * (0.35 + 0.6 * Math.Sqrt(0.5)), PixelAt(0, 0).Red, 1.0);
    }

    [Fact]
    public void Random_colours_keep_out_of_the_excluded_hues()
    {
        var colors = Place(new GameColorManager { excludedColorRanges = [(new Color(0, 0, 1), new Color(0, 1, 0))] });
        Game.Host.Step();

        var thirds = Enumerable.Range(0, 200).Select(_ =>
        {
            colors.RandomColor();
            // Hue runs from 0 to 1, with green at one third and blue at two thirds, so the
            // excluded range is the middle third, number 1.
            return (int)(HSVColor.FromColor(colors.randomColor).h * 3);
        });

        Assert.Equal([0, 2], thirds.Distinct().Order());
    }

    [Fact]
    public void The_pitch_steps_up_where_the_clip_reaches_each_mark()
    {
        AudioSource Source() => Place(new AudioSource { Clip = AudioClip.Decode(Sounds.Wav(70, _ => 0, rate: 100)) });
        var test = Place(new PitchSpeedTest { audioRaw = Source(), audio = Source() });

        // The runs add up to 32.5, 33.5 and 63.5 seconds, so the first step must fall within the
        // second after 32.5.
        Assert.Equal([1, 1 / 0.98f, 1 / 0.96f], Array.ConvertAll([32.5, 1, 30], seconds =>
        {
            Game.Run(seconds);
            return test.audioRaw.Pitch;
        }));
        Assert.Equal(1, test.audio.Pitch);
    }

    private static Sprite Flat(string name, string color) => Sprite.FromSvg(name, System.Text.Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0H8V8H0Z" fill="{color}"/></svg>"""));

    private SKColor PixelAt(int worldX, int worldY)
    {
        using var picture = Game.Host.Capture(width: 108);
        // At this width a world unit is 10 pixels and the origin lies at (54, 96). Rows count
        // downwards, so world (0, 4) is read at (54, 56).
        return picture.GetPixel(54 + 10 * worldX, 96 - 10 * worldY);
    }
}
