namespace Orvane.Fx;

/// <summary>A gun that turns red and fires while a band is loud.</summary>
public sealed class DisparoPorBanda : Component
{
    public required Template bala;
    public required Node lugarDisparo;
    public int Banda;
    public float limite = 3;

    /// <summary>Seconds between two shots.</summary>
    public float tiempoEntreDisparos;

    private double nextShot;

    protected override void Update()
    {
        bool isLoud = AudioSpectrum.Band(Banda) > limite;
        Node.Get<IShaded>()?.Material?.SetColor(SolidMaterial.MainColor, isLoud ? Color.Red : Color.Black);
        if (!isLoud || Time.GameTime < nextShot)
            return;

        nextShot = Time.GameTime + tiempoEntreDisparos;
        bala.Instantiate().Position = lugarDisparo.Position;
    }
}

/// <summary>Makes a child in every frame in which a band is loud.</summary>
public sealed class ParticleEmiter : Component
{
    public required Template particle;
    public int banda;
    public float limite;

    protected override void Update()
    {
        if (AudioSpectrum.Band(banda, useBuffer: false) > limite)
            particle.Instantiate(Node).LocalPosition = Vector3.Zero;
    }
}

/// <summary>Runs the node's particles as fast as the bass is loud.</summary>
public sealed class ControlParticulas : Component
{
    public float multiplicador;

    /// <summary>The speed at which particles are thrown.</summary>
    public float speed = 1;

    protected override void Update()
    {
        var particles = Node.Require<ParticleSystem>();
        (particles.SimulationSpeed, particles.StartSpeed) = (AudioSpectrum.Band(0) * multiplicador, speed);
    }
}

/// <summary>Has particles thrown twice as fast at a climax: the whole, the highs and the bass all loud at once.</summary>
public sealed class PuntoMaximo : Component
{
    private const int HighBand = 6;

    public required ControlParticulas particles;

    // The limits of the whole, of the highs and of the bass.
    public float limite1 = 0.7f;
    public float limite2 = 5.25f;
    public float limite3 = 4.75f;

    protected override void Update()
    {
        bool isClimax =
            AudioSpectrum.amplitudeBuffer > limite1 && AudioSpectrum.Band(HighBand) > limite2 && AudioSpectrum.Band(0) > limite3;
        if (isClimax)
            Log.Info("Desvergue");
        particles.speed = isClimax ? 2 : 1;
    }
}
