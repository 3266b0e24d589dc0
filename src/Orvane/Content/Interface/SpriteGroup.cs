namespace Orvane.Content;

/// <summary>Sprites that <see cref="SpriteManager"/> finds by name, in any letter case.</summary>
public sealed class SpriteGroup(string groupName = "") : Component
{
    public string GroupName = groupName;
    public List<Sprite?> Sprites = [];
}
