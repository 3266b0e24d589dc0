using SkiaSharp;

namespace Orvane.Engine;

/// <summary>
/// An SkSL shader with named parameters. Its <c>main</c> is given coordinates from 0 to 1, y downwards, and so are its textures.
/// "_MainTex" is the renderer's sprite unless set, and "_Tint" is the renderer's colour. What the shader does not declare is ignored.
/// </summary>
public sealed class Material(string source)
{
    public const string MainTexture = "_MainTex";
    public const string Tint = "_Tint";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Sprite?> textures = [];

    /// <summary>Rises with every change of a parameter.</summary>
    internal int Version { get; private set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Color GetColor(string name) => colors.GetValueOrDefault(name);

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => Set(floats, name, value);

    public Material SetColor(string name, Color value) => Set(colors, name, value);

    public Material SetTexture(string name, Sprite? value) => Set(textures, name, value);

    /// <summary>A keyword is a float that is 1 or 0.</summary>
    public Material SetKeyword(string name, bool enabled) => SetFloat(name, enabled ? 1 : 0);

    internal SKShader CreateShader(Sprite? sprite, SKRect area, Color tint, float pixelScale)
    {
        var effect = App.Shared<Effects>().Compile(source);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            if (name == Tint)
                uniforms[name] = Channels(tint);
            else if (colors.TryGetValue(name, out var color))
                uniforms[name] = Channels(color);
            else if (floats.TryGetValue(name, out float value))
                uniforms[name] = value;
        }

        using var children = new SKRuntimeEffectChildren(effect);
        foreach (string name in effect.Children)
        {
            var texture = GetTexture(name) ?? (name == MainTexture ? sprite : null);
            children[name] = texture == null
                ? SKShader.CreateEmpty()
                : Sprite.ShaderOver(texture.Rasterise(new Vector2(area.Width, area.Height), pixelScale), SKRect.Create(1, 1));
        }

        return effect.ToShader(uniforms, children, area.FromUnitSquare());
    }

    private static float[] Channels(Color color) => [color.R, color.G, color.B, color.A];

    private Material Set<T>(Dictionary<string, T> values, string name, T value)
    {
        if (!values.TryGetValue(name, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[name] = value;
            Version++;
        }

        return this;
    }

    private sealed class Effects
    {
        private readonly Dictionary<string, SKRuntimeEffect> compiled = [];

        public SKRuntimeEffect Compile(string source)
        {
            if (!compiled.TryGetValue(source, out var effect))
                compiled[source] = effect = SKRuntimeEffect.CreateShader(source, out string errors) ?? throw new ArgumentException(errors);
            return effect;
        }
    }
}

/// <summary>One renderer's shader for a material, kept for as long as nothing about it changes.</summary>
internal sealed class MaterialShader
{
    private readonly Cached<(Material Material, int Version, Sprite? Sprite, SKRect Area, Color Tint, float Scale), SKShader> shader = new();

    public SKShader Get(Material material, Sprite? sprite, SKRect area, Color tint, float pixelScale) => shader.Get(
        (material, material.Version, sprite, area, tint, pixelScale),
        static key => key.Material.CreateShader(key.Sprite, key.Area, key.Tint, key.Scale));

    public void Clear() => shader.Clear();
}
