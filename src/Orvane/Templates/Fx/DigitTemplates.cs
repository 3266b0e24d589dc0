namespace Orvane.Templates;

/// <summary>Numbers drawn with a picture per digit.</summary>
public static class DigitTemplates
{
    private const float Spacing = 76;

    private static readonly Vector2 DigitSize = new(96, 132);

    /// <summary>A number in large digits. It centres itself by moving its parent, so give it a parent of its own.</summary>
    public static Node SpriteNumber(string name, float scale = 1) =>
        new Node(name).With(new SpriteNumberGeneric
        {
            genaricNumber = new Template(nameof(Digit), () => Digit(DigitSize * scale)),
            spaceAmongNumber = Spacing * scale,
        });

    private static Node Digit(Vector2 size)
    {
        var image = new Image();
        Sprite?[] pictures = [.. Enumerable.Range(0, 10).Select(digit => Resources.Sprite($"digit_{digit}")), null];
        return new Node("Digit").Size(size.X, size.Y).With(image, new SpriteNumberItem { numbers = pictures, render = image });
    }
}
