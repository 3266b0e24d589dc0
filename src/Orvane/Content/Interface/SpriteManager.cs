namespace Orvane.Content;

/// <summary>The interface's sprites by name: first the built-in ones, then those of its groups, and else a default.</summary>
public sealed class SpriteManager : MonoSingleton<SpriteManager>
{
    private const string DesaturateShader = """
        uniform shader _MainTex;
        uniform float4 _Tint;

        half4 main(float2 uv) {
            half4 color = _MainTex.eval(uv);
            half grey = dot(color.rgb, half3(0.299, 0.587, 0.114));
            return _Tint.r == 0 ? half4(half3(grey), color.a) : color * half4(_Tint);
        }
        """;

    public List<SpriteGroup?> spriteValues = [];

    private readonly Dictionary<string, Sprite> spritesMap = new(StringComparer.OrdinalIgnoreCase);

    public Sprite? DefaultSprite { get; set; } = Resources.FindSprite("default_sprite");

    /// <summary>Shows an image grey while the red channel of its colour is 0.</summary>
    public Material DeSaturatMat { get; } = new(DesaturateShader);

    public static Sprite? GetDefaultSprite() => Instance.DefaultSprite;

    public static Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return GetDefaultSprite();
        if ((Resources.FindSprite(name) ?? Instance.spritesMap.GetValueOrDefault(name)) is { } sprite)
            return sprite;

        Log.Warning($"Missing Sprite : <color=magenta>[{name}]</color>");
        return GetDefaultSprite();
    }

    /// <summary>Indexes the groups again. Of two sprites with one name, the first is kept.</summary>
    public void ResetSpriteKey()
    {
        spritesMap.Clear();
        foreach (var (groupIndex, group) in spriteValues.Index())
        {
            foreach (var (slot, sprite) in (group?.Sprites ?? []).Index())
            {
                if (sprite is null)
                    Log.Error($"Empty sprite, i {groupIndex}, j {slot}");
                else
                    spritesMap.TryAdd(sprite.Name, sprite);
            }
        }
    }

    public void SetGray(Image image)
    {
        image.Material = DeSaturatMat;
        image.Color = image.Color with { R = 0, A = 1 };
    }

    protected override void Init() => ResetSpriteKey();
}
