namespace Orvane.Game;

/// <summary>A short text in the world, drawn with one sprite for each character.</summary>
public sealed class NumericSprite : Component
{
    /// <summary>The slots of the characters, from left to right.</summary>
    public List<SpriteRenderer> spriteObjects = [];

    /// <summary>The glyphs, each named so that its first character is the one it draws.</summary>
    public List<Sprite> sprites = [];

    /// <summary>An empty text leaves the slots as they are, and so does a character that has no glyph.</summary>
    public string text
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value))
                Redraw();
        }
    } = "";

    /// <summary>The colour of the slots that are shown.</summary>
    public Color color
    {
        get => spriteObjects.Count > 0 ? spriteObjects[0].Color : Color.White;
        set
        {
            foreach (var slot in spriteObjects)
            {
                if (slot.Node.ActiveSelf)
                    slot.Color = value;
            }
        }
    }

    // Filled on first use, not on creation: a label gets its text while it is still hidden.
    private Dictionary<char, Sprite> SpriteByName =>
        App.Shared<Glyphs>().ByName ??= sprites.ToDictionary(sprite => sprite.Name[0]);

    private void Redraw()
    {
        for (int i = 0; i < spriteObjects.Count; i++)
        {
            var slot = spriteObjects[i];
            if (i >= text.Length)
            {
                slot.Node.SetActive(false);
            }
            else if (SpriteByName.TryGetValue(text[i], out var glyph))
            {
                slot.Sprite = glyph;
                slot.Node.SetActive(true);
            }
        }
    }

    private sealed class Glyphs
    {
        public Dictionary<char, Sprite>? ByName;
    }
}
