/*
 * Checks that components driven by sound react to music and rest without it. Each test spawns its
 * nodes, calls Analyse to start a song, steps the game, then compares either captured pictures or
 * the numbers the components expose. Two sounds run side by side: the menu music of the sound
 * manager, which UIMusicCube follows, and a separate source whose analyser fills the static
 * AudioSpectrum values that the band-driven components use. Stopping one therefore leaves the
 * other running, and a test has to stop the one its component listens to.
 */
using Orvane.Templates;

namespace Orvane.Tests.Fx;

public sealed class MusicVisualTests : ToneGame
{
    /// <summary>
    /// Both templates build a new node per copy, so a copy that is scaled or tinted leaves the
    /// others as they were.
    /// </summary>
    private static readonly Template Cube = new("Cube", () => Solid());
    private static readonly Template Ball = new("Ball", () => Solid().At(3, 3));

    /// <summary>Each builds a little scene in which nothing but the named component can change the picture.</summary>
    private static readonly Dictionary<string, Func<Node>> Stages = new()
    {
        ["UIMusicCube"] = () => Solid(new UIMusicCube { sampleId = 9 }),
        ["AudioVisualizerCircle"] = () => new Node("Line").With(new LineRenderer(), new AudioVisualizerCircle { radius = 1 }),
        ["AudioVisualizerLine"] = () =>
            new Node("Line").Scale(0.2f).With(new LineRenderer(), new AudioVisualizerLine { width = 2 }),
        ["AudioVisualizerCube"] = () => Cubes(new AudioVisualizerCube { cube = Cube, cubeMaxNum = 32 }),
        ["AudioVisualizerLineCube"] = () => Cubes(new AudioVisualizerLineCube { cube = Cube }),
        ["ParamCube"] = () => Solid(new ParamCube { band = 5, startScale = 1, scaleMultiplier = 1 }),
        ["TamanoCubo"] = () => Solid(new TamanoCubo { Banda = 5 }),
        ["BarrasAltura"] = () => Solid(new BarrasAltura { band = 5, startScale = 2, rojo = true }).Tint(Color.Black),
        ["LucesRitmo"] = () => Solid(new Light(), new LucesRitmo { band = 5, scaleMultiplier = 1 }),
        ["ScaleAmplitude"] = () => Solid(new ScaleAmplitude { startScale = 1, scaleMultiplier = 2 }),
        ["ScaleCentro"] = () => Solid(new ScaleCentro { startScale = 1, scaleMultiplier = 2 }),
        ["GiraAmplitud"] = () => Solid(new GiraAmplitud { scaleMultiplier = 1 }),
        ["PotenAmplitud"] = () => Solid(new PotenAmplitud { scaleMultiplier = 40 }),
        ["TriangulitosGiratorios"] = () => Solid(new TriangulitosGiratorios { startScale = 2, rotMultiplier = 1 }),
        ["InstanciateCubes512"] = () =>
            new Node("Circle").Scale(0.05f).With(new InstanciateCubes512 { CubePrefa = Cube, baseScale = 2, maxScale = 5000 }),
        ["Bala"] = () => Solid(new Bala { Velocidad = 0.1f, puntoMuerte = -2 }),
        ["DisparoPorBanda"] = () =>
            Solid().Out(out var gun).With(new DisparoPorBanda { bala = Cube, lugarDisparo = gun, Banda = 7, limite = 1 }),
        ["ParticleEmiter"] = () => new Node("Emitter").With(new ParticleEmiter { particle = Ball, banda = 7, limite = 1 }),
        ["ControlParticulas"] = () => new Node("Sparks").With(
            new ParticleSystem { Sprite = Resources.Sprite("star"), Rate = 50, StartSize = 2, PlaysOnEnable = true, SimulationSpeed = 0 },
            new ControlParticulas { multiplicador = 20 }),
        ["MaterialesCol"] = () => Solid().Out(out MeshRenderer mesh).With(new MaterialesCol
        {
            colorMaterial = mesh.Material!,
            particleMaterial = SolidMaterial.Create(),
            emissionMaterial = SolidMaterial.Create(),
            doubleEmissionMaterial = SolidMaterial.Create(),
            highBandMaterial = SolidMaterial.Create(),
        }),
        ["Naves"] = () => Solid().Out(out var cube).With(
            new Naves { cubes = [cube], shotSlider = new Slider(), speedSlider = new Slider(), escalaBase = 1, multiplicador = 1 }),
    };

    /// <summary>
    /// Taken from the dictionary's keys, so a new entry in Stages becomes a test case with no other
    /// edit. The cases carry the name rather than the delegate, and the test looks the builder up
    /// again.
    /// </summary>
    public static TheoryData<string> StageNames => [.. Stages.Keys];

    [Theory]
    [MemberData(nameof(StageNames))]
    public void A_component_stands_still_in_silence_and_changes_the_picture_with_music(string name)
    {
        // The stage is spawned before the music, so its components also go through their start-up
        // without any sound to read.
        var stage = Stages[name]().Spawn();
        var source = Analyse("silence");
        // The first run lets start-up movement settle. The second picture is then compared with a
        // settled one, and a component that drifts by itself in silence fails here.
        Game.Run(0.2);
        byte[] still = Picture();
        Game.Run(0.2);
        Assert.Equal(still, Picture());
        // A level of zero can turn a scale or an angle into NaN or infinity when it is used as a
        // divisor. Such a node may simply vanish from both pictures, which would still match, so
        // the matrices are checked as well.
        Assert.All(stage.Descendants(), node => Assert.True(float.IsFinite(node.WorldMatrix.GetDeterminant())));

        // The source is handed back in, so that its clip is swapped and no second AudioSpectrum is
        // spawned to write the same static values.
        Analyse("noise", source);
        Game.Run(0.6);

        Assert.NotEqual(still, Picture());
    }

    /// <summary>
    /// The band numbers belong to the tones of ToneGame: 440 Hz falls in band 2 and 2756.25 Hz in
    /// band 5. Changing either frequency can move it to another band.
    /// </summary>
    [Theory]
    [InlineData("low", 2)]
    [InlineData("high", 5)]
    public void A_tone_lifts_its_own_band_at_once_which_then_keeps_seven_eighths_a_step(string song, int band)
    {
        var source = Analyse(song);
        Game.Run(1);
        float peak = AudioSpectrum.bandBuffer[band];
        // Comparing with the maximum over the raw bands proves two things at once: the tone's band
        // is the loudest, and the buffered value has risen to the raw one instead of lagging
        // behind it.
        Assert.Equal(peak, AudioSpectrum.freqBand.ToArray().Max(), 0.01);
        Assert.InRange(AudioSpectrum.amplitude, 0.1, 1);

        // Stops the analysed source alone; the menu music plays on, but the spectrum does not
        // listen to it.
        source.Stop();
        for (int step = 0; step < 5; step++)
            Game.Host.Step(Time.FixedDelta);

        // The raw band drops to zero straight away, while the buffer sinks by an eighth per fixed
        // step. After five steps it holds (7/8)^5, about 0.51 of the peak, so a peak of 1 would
        // read 0.51.
        Assert.Equal(0, AudioSpectrum.freqBand[band]);
        Assert.Equal(peak * Math.Pow(7.0 / 8, 5), AudioSpectrum.bandBuffer[band], 0.01);
    }

    [Fact]
    public void A_tone_lifts_its_own_bar_which_sinks_in_silence_and_freezes_without_music()
    {
        // Bin 8 is the one the high tone lifts and bin 30 is a quiet one. Bins 63 and -1, like
        // band 8 of the ParamCube, have no level to show.
        var bars = Array.ConvertAll([8, 30, 63, -1], bin => Place(new UIMusicCube { sampleId = bin }).Node);
        var outOfRange = Place(new ParamCube { band = 8, startScale = 1, scaleMultiplier = 1 }).Node;
        Analyse("high");
        Game.Run(1.2);
        // In order: the lifted bar reaches 1.5, the quiet one shrinks to 0.01, and the three
        // without a level keep the scale of 1 they were spawned with instead of throwing.
        Assert.Equal([1.5f, 0.01f, 1, 1, 1], [.. bars.Append(outOfRange).Select(bar => MathF.Round(bar.LocalScale.Y, 2))]);

        var loud = bars[0].Require<UIMusicCube>();
        float level = loud.currentPower;
        // A pause counts as silence, so the bar goes on sinking. Half a second is 30 frames of
        // 1/60 s, each keeping 1 - 4/60 of the power, which leaves about 0.126 of the level.
        Sound.PauseMusic();
        Game.Run(0.5);
        Assert.Equal(level * Math.Pow(1 - 4.0 / 60, 30), loud.currentPower, 0.01);

        // After a stop there is no music to read, unlike in a pause, so the bar holds its last
        // scale.
        var frozen = bars[0].LocalScale;
        Sound.StopMusic();
        Game.Run(0.5);
        Assert.Equal(frozen, bars[0].LocalScale);
    }

    [Fact]
    public void A_climax_doubles_the_speed_of_particles_and_a_bar_follows_the_clip()
    {
        var sparks = new Node("Sparks").With(new ParticleSystem(), new ControlParticulas()).Spawn();
        // The limits are set low enough for the noise to count as a climax. Sparks has to exist
        // first, since PuntoMaximo is given its ControlParticulas.
        Place(new PuntoMaximo { particles = sparks.Require<ControlParticulas>(), limite2 = 1, limite3 = 0.001f });
        var lowMids = Place(new PostEffectsControl());
        var source = Analyse("noise");
        var progress = Place(new GetCompleteTime { Source = source, Cube = Cube }).Node;
        Game.Run(3);

        Assert.Equal(2, sparks.Require<ParticleSystem>().StartSpeed);
        // The value is band 3 of the shared buffer divided by 11, read in the same frame in which
        // the component last computed it; another step before this line could let the two drift
        // apart.
        Assert.Equal((AudioSpectrum.bandBuffer[3] / 11, 0.2f), (lowMids.valor, lowMids.mejorValor));
        // Three seconds into a six-second clip is half way, where the cube is 256 long. Its X
        // position is half its length, so it grows from one end rather than from its middle.
        Assert.Equal(256, progress.Child("Cube 0").LocalScale.X, 1.0);
        Assert.Equal(128, progress.Child("Cube 0").LocalPosition.X, 1.0);

        source.Stop();
        Game.Run(0.5);
        Assert.Equal(1, sparks.Require<ParticleSystem>().StartSpeed);
    }

    [Fact]
    public void Scattered_triangles_come_and_go()
    {
        var field = new Node("Field").Spawn();
        // With the shortest and the longest life both at 1 second, nothing about the count below
        // is left to chance.
        var life = new Template("Triangle", () => new Node("Triangle").With(
            new MeshRenderer(Mesh.Pyramid),
            new TriangulosGiratorios { saltosEscala = 0.1f, EscalaMaxima = 1, tiempoDeVidaMin = 1, tiempoDeVidaMax = 1 }));
        byte[] empty = Picture();
        var scatter =
            Place(new RandomTriangulos { triangle = life, Padre = field, Posicion = field, TiempoEntreTriangulos = 0.1f });
        Game.Run(0.75);
        // One triangle appears at once and another after each 0.1 s, so 0.75 s gives those at 0,
        // 0.1 and so on up to 0.7: eight. None is a second old yet, so none has gone.
        Assert.Equal(8, field.Children.Count);
        Assert.NotEqual(empty, Picture());

        // The triangles hang under the field, not under the scatterer, so switching the latter off
        // ends the supply while they live on. The 1.5 s wait outlasts the 1 s life of the
        // youngest.
        scatter.Node.SetActive(false);
        Game.Run(1.5);

        Assert.Empty(field.Children);
    }

    [Fact]
    public void The_placed_pieces_allocate_nothing_as_they_move_and_thin_out_in_the_low_tier()
    {
        static Node Pieces() => Kit.Group(
            "Pieces",
            MusicVisuals.SpectrumBars("Bars", Color.White),
            MusicVisuals.SpectrumRow("Row", Color.White, width: 900, height: 100),
            Kit.Glow("Glow", Color.White, 200).Pulsing(),
            Kit.Panel("Bar", Color.White).Size(40, 200).Bouncing(3)).With(new Canvas()).Spawn();

        Pieces();
        Analyse("noise");
        // One small surface is made up front and drawn to in each frame, so neither a new surface
        // nor a captured picture is counted as garbage of the components.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        var canvas = surface.Canvas;
        long Allocated(int frames)
        {
            // The counter covers the current thread, on which the frames are run; work handed to
            // another thread would not show up in it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
                Game.Host.App.RunFrame(HeadlessHost.FrameTime, canvas, SkiaSharp.SKRect.Create(54, 96));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames may compile code and fill buffers or caches, so they run uncounted. The
        // 60 frames after them must not allocate a single byte.
        Allocated(frames: 90);
        Assert.Equal(0, Allocated(frames: 60));

        // The tier is set before a second group is built. In that group Row, Glow and Bar are
        // inactive and Bars is left.
        Performance.UseLevel = PerformanceLevel.Low;
        Assert.Equal(["Bars"], Pieces().Children.Where(piece => piece.ActiveSelf).Select(piece => piece.Name));
    }

    /// <summary>
    /// The material is created per call, so a driver that recolours its own leaves those of other
    /// solids alone.
    /// </summary>
    private static Node Solid(params ReadOnlySpan<Component> drivers) =>
        new Node("Solid").With(new MeshRenderer(Mesh.Cube) { Material = SolidMaterial.Create() }).With(drivers);

    /// <summary>
    /// InitCubes runs while the tree is being built, thus before the caller spawns it.
    /// </summary>
    private static Node Cubes(CubeVisualizer visualizer) =>
        new Node("Cubes").Size(10).With(visualizer).Set<CubeVisualizer>(cubes => cubes.InitCubes());

    /// <summary>Plays a song as the menu music, and on a source with an analyser beside it.</summary>
    private AudioSource Analyse(string song, AudioSource? source = null)
    {
        // Waits until the menu music has started, so both sounds begin close together. Without a
        // source passed in, a node with a new source and its analyser is spawned; the caller keeps
        // the result to stop it or to change its clip.
        StartMusic(song);
        source ??= new Node("Song").With(new AudioSource(), new AudioSpectrum()).Spawn().Require<AudioSource>();
        source.Clip = ResourceManager.Instance.LoadAudio(song);
        source.Play();
        return source;
    }

    private byte[] Picture()
    {
        using var picture = Game.Host.Capture(width: 108);
        return picture.Bytes;
    }
}
