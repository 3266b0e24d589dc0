using static Orvane.Fx.SpriteParticleAnim;

namespace Orvane.Fx;

/// <summary>
/// Flies pooled diamonds, stars and crowns across the screen. The icons move in real time; the callbacks wait in game time.
/// Unless it says otherwise, a flight calls <c>finish</c> only when <c>playSound</c> is set.
/// </summary>
public sealed partial class ParticlesManager : Component
{
    /// <summary>When a flight counts as arrived.</summary>
    private const float FlightSeconds = 0.55f;

    private static readonly Swarm Collected = new(SpriteType.diamond, ValuePerIcon: 3, Depth: 1, DepthStep: 0.01f, Spread: 1);
    private static readonly Swarm Stars = new(SpriteType.star, ValuePerIcon: 1, Depth: 0, DepthStep: 0.01f, Spread: 0.01f);
    private static readonly Swarm Crowns = Stars with { Kind = SpriteType.crown };

    public required Camera particleCamera;
    public required ParticleSystem[] particlesBuffer;

    // Each is the first of its pool, and the rest are copied from its template.
    public required SpriteParticleAnim firstSpriteParticle;
    public required ParticlesText firstParticlesText;
    public required SpriteCurveAnim firstSpriteCurveParticle;

    public int spriteParticleBufferLength = 50;
    public int particlesTextBufferLength = 10;
    public int spriteParticleCurveBufferLength = 50;

    private RoundRobin<SpriteParticleAnim> spriteParticleBuffer = null!;
    private RoundRobin<ParticlesText> particlesTextBuffer = null!;
    private RoundRobin<SpriteCurveAnim> spriteParticleCurveBuffer = null!;
    private RoundRobin<ParticleSystem> bursts = null!;

    public static ParticlesManager? Instance => Scenes.Single<ParticlesManager>();

    public Vector3 ScreenToWorldPosition(Vector2 screenPoint) => particleCamera.ScreenToWorld(screenPoint);

    /// <summary>Flies a diamond for every 3 from a screen point to a world point, fanning out on the way.</summary>
    public void ShowDiamondsAnim(Vector2 start, Vector3 end, int diamondsValue, Action? finish, bool playSound)
    {
        Launch(Collected with { FansOut = true }, ScreenToWorldPosition(start), end, diamondsValue);
        FinishLater(finish, playSound);
    }

    /// <summary>Flies a diamond for every 3 between two world points.</summary>
    public void ShowDiamondsAnim(Vector3 start, Vector3 end, int diamondsValue) => Launch(Collected, start, end, diamondsValue);

    /// <summary>Swings a diamond for every 3 along a curve between two world points.</summary>
    public void ShowDiamondsCurveAnim(Vector3 start, Vector3 end, int diamondsValue)
    {
        for (int i = 0; i < diamondsValue / Collected.ValuePerIcon; i++)
            spriteParticleCurveBuffer.Next().StartAnim(Collected.Place(start, i), Collected.Place(end, i));
    }

    /// <summary>Flies stars from a screen point to a world point.</summary>
    public void ShowStarsAnim(Vector2 start, Vector3 target, int starsValue, Action? finish, bool playSound)
    {
        Launch(Stars, ScreenToWorldPosition(start), target, starsValue);
        FinishLater(finish, playSound);
    }

    /// <summary>Flies crowns from a screen point to a world point.</summary>
    public void ShowCrownAnim(Vector2 start, Vector3 target, int starsValue, Action? finish, bool playSound)
    {
        Launch(Crowns, ScreenToWorldPosition(start), target, starsValue);
        FinishLater(finish, playSound);
    }

    /// <summary>Sets off a burst that flashes white and then takes a colour.</summary>
    public void ShowParticlesScreenPosition(Color color, Vector2 screenPoint, int maxParticles)
    {
        const float flashEnd = 0.1f;
        var burst = bursts.Next();
        burst.Node.Position = ScreenToWorldPosition(screenPoint) with { Z = 1 };
        burst.ColorOverLife = new Gradient((0, Color.White.WithAlpha(color.A)), (flashEnd, color));
        burst.MaxParticles = maxParticles;
        burst.Clear();
        burst.Play();
    }

    /// <summary>Rasterises the flying pictures now, so that the first flight of a run does not have to.</summary>
    public void Prepare() =>
        firstSpriteParticle.Node.GetAllInChildren<Renderer>(includeInactive: true).ForEach(picture => picture.Prepare());

    public ParticlesText GetParticlesText() => particlesTextBuffer.Next();

    /// <summary>
    /// The next icon of the pool, showing one kind of picture. If it is still in flight, that flight is cut short.
    /// </summary>
    public SpriteParticleAnim GetSpriteParticleAnim(SpriteType type)
    {
        var icon = spriteParticleBuffer.Next();
        icon.ShowPicture(type);
        return icon;
    }

    protected override void OnCreate()
    {
        spriteParticleBuffer = Pool(firstSpriteParticle, spriteParticleBufferLength, icon => icon.Init());
        particlesTextBuffer = Pool(firstParticlesText, particlesTextBufferLength);
        spriteParticleCurveBuffer = Pool(firstSpriteCurveParticle, spriteParticleCurveBufferLength);
        bursts = new RoundRobin<ParticleSystem>(particlesBuffer);
        particleCamera.Node.SetActive(true);
    }

    private static IEnumerator<Wait> Arrive(Action? finish)
    {
        yield return Wait.Seconds(FlightSeconds);
        finish?.Invoke();
    }

    private RoundRobin<T> Pool<T>(T first, int length, Action<T>? init = null) where T : Component
    {
        var items = new T[length];
        for (int i = 0; i < length; i++)
        {
            var item = items[i] = i == 0 ? first : first.Node.Copy(Node).Require<T>();
            item.Node.SetParent(Node);
            item.Node.SetActive(false);
            init?.Invoke(item);
        }

        return new RoundRobin<T>(items);
    }

    private void Launch(Swarm swarm, Vector3 start, Vector3 end, int value)
    {
        for (int i = 0; i < value / swarm.ValuePerIcon; i++)
            LaunchIcon(swarm, start, end, i);
    }

    private void LaunchIcon(Swarm swarm, Vector3 start, Vector3 end, int index)
    {
        var icon = GetSpriteParticleAnim(swarm.Kind);
        if (swarm.FansOut)
            icon.StartAnim2(swarm.Place(start, index), swarm.Place(end, index), swarm.Spread);
        else
            icon.StartAnim(swarm.Place(start, index), swarm.Place(end, index), swarm.Spread);
    }

    private void FinishLater(Action? finish, bool playSound)
    {
        if (playSound)
            StartRoutine(Arrive(finish));
    }

    /// <summary>How the icons of one kind of flight set off. Each lies a step deeper than the one before.</summary>
    private readonly record struct Swarm(
        SpriteType Kind, int ValuePerIcon, float Depth, float DepthStep, float Spread, bool FansOut = false)
    {
        public Vector3 Place(Vector3 point, int index) => point with { Z = Depth + DepthStep * index };
    }
}
