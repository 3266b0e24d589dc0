namespace Orvane.Fx;

/// <summary>Scatters triangles about a point, five to a round, for as long as it is active.</summary>
public sealed class RandomTriangulos : Component
{
    private const int TrianglesPerRound = 5;

    public required Template triangle;
    public required Node Padre;
    public required Node Posicion;
    public float randomPosMin;
    public float randomPosMax;
    public float TiempoEntreTriangulos;
    public Quaternion quat = Quaternion.Identity;

    /// <summary>Whether each round is held back by 1 to 4 seconds.</summary>
    public bool delay;

    protected override void Start() => StartRoutine(Scatter());

    private IEnumerator<Wait> Scatter()
    {
        while (true)
        {
            if (delay)
                yield return Wait.Seconds(Rng.Range(1, 5));

            for (int i = 0; i < TrianglesPerRound; i++)
            {
                var offset = new Vector3(
                    Rng.Range(randomPosMin, randomPosMax),
                    Rng.Range(2 * randomPosMin, 2 * randomPosMax),
                    Rng.Range(randomPosMin, 4 * randomPosMax));
                var placed = triangle.Instantiate(Padre);
                (placed.LocalPosition, placed.LocalRotation) = (Posicion.LocalPosition + offset, quat);
                yield return Wait.Seconds(TiempoEntreTriangulos);
            }
        }
    }
}

/// <summary>A scattered triangle's life: it grows, tumbles and drifts, and after a while shrinks away.</summary>
public sealed class TriangulosGiratorios : Component
{
    private const float GoneScale = 0.1f;

    public float velocidadRotacion;
    public float velocidadTranslacion;
    public float tiempoDeVidaMin;
    public float tiempoDeVidaMax;
    public float numeroEscala;
    public float EscalaMaxima;

    /// <summary>How much it grows or shrinks in a frame.</summary>
    public float saltosEscala;

    private Vector3 spin;
    private bool isDying;

    protected override void OnEnable() => spin = new Vector3(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));

    protected override void Start() => After(Rng.Range(tiempoDeVidaMin, tiempoDeVidaMax), () => isDying = true);

    protected override void FixedUpdate() =>
        Node.Rotate(velocidadRotacion * spin.X, velocidadRotacion * spin.Y, velocidadRotacion * spin.Z);

    protected override void Update()
    {
        if (isDying)
            numeroEscala -= saltosEscala;
        else if (numeroEscala <= EscalaMaxima)
            numeroEscala += saltosEscala;

        Node.SetScale(MathF.Max(numeroEscala, 0));
        Node.Position += new Vector3(velocidadTranslacion);
        if (isDying && numeroEscala < GoneScale)
            Node.Destroy();
    }
}
