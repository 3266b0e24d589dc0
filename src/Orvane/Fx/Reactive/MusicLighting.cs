namespace Orvane.Fx;

/// <summary>Makes the node's light as bright as a band is loud.</summary>
public sealed class LucesRitmo : Component
{
    public int band;
    public float scaleMultiplier;

    protected override void Update() => Node.Require<Light>().Intensity = scaleMultiplier * AudioSpectrum.Band(band);
}

/// <summary>
/// Colours a scene's materials white, blue or orange by the music's loudness, and blacks one out on strong highs.
/// </summary>
public sealed class MaterialesCol : Component
{
    private const int HighBand = 6;

    private static readonly Color Blue = new(0, 0.5f, 1);
    private static readonly Color Orange = new(1, 0.5f, 0);

    public required Material colorMaterial;
    public required Material particleMaterial;
    public required Material emissionMaterial;
    public required Material doubleEmissionMaterial;
    public required Material highBandMaterial;

    // The ranges are open at both ends, so silence changes nothing.
    protected override void Update()
    {
        switch (AudioSpectrum.amplitudeBuffer)
        {
            case > 0 and < 0.3f: Paint(Color.White, glow: Color.White); break;
            case > 0.3f and < 0.7f: Paint(Color.FromBytes(0, 128, 255), glow: Blue); break;
            case > 0.7f and < 1: Paint(Color.FromBytes(255, 128, 0), glow: Orange); break;
        }

        switch (AudioSpectrum.Band(HighBand))
        {
            case > 0 and < 5.25f: Paint(highBandMaterial, Color.White, Color.White); break;
            case > 5.25f and < 10: Paint(highBandMaterial, Color.Black, Color.Black); break;
        }
    }

    private static void Paint(Material material, Color color, Color glow) =>
        material.SetColor(SolidMaterial.BaseColor, color).SetColor(SolidMaterial.Emission, glow);

    private void Paint(Color color, Color glow)
    {
        colorMaterial.SetColor(SolidMaterial.BaseColor, color);
        Paint(particleMaterial, color, color);
        Paint(emissionMaterial, color, glow);
        Paint(doubleEmissionMaterial, color, glow * new Color(2, 2, 2));
    }
}

/// <summary>Works out from the low mids how strong a screen effect should be.</summary>
public sealed class PostEffectsControl : Component
{
    private const int LowMids = 3;
    private const float FullLevel = 11;
    private const float Weakest = 0.2f;

    public float valor { get; private set; }

    public float mejorValor => Math.Clamp(valor, Weakest, 1);

    protected override void Update() => valor = AudioSpectrum.Band(LowMids) / FullLevel;
}
