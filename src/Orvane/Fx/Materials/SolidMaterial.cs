namespace Orvane.Fx;

/// <summary>The material of a mesh that has a colour of its own and can glow.</summary>
public static class SolidMaterial
{
    // The two colours are multiplied, and fade the mesh by their alpha.
    public const string MainColor = "_Color";
    public const string BaseColor = "_BaseColor";

    /// <summary>Added whatever the light.</summary>
    public const string Emission = "_EmissionColor";

    private const string Source = """
        uniform float4 _Tint, _Color, _BaseColor, _EmissionColor;

        half4 main(float2 uv) {
            float4 own = _Color * _BaseColor;
            return half4(saturate(own.rgb * _Tint.rgb + _EmissionColor.rgb) * own.a, own.a);
        }
        """;

    public static Material Create() =>
        new Material(Source).SetColor(MainColor, Color.White).SetColor(BaseColor, Color.White).SetColor(Emission, Color.Black);
}
