namespace Orvane.Templates;

/// <summary>The colours of the interface: a deep, calm night, with light only where the player should look.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x12102B);
    public static readonly Color Dusk = Color.Hex(0x2B1B57);

    public static readonly Color Card = Color.Hex(0x241F4D);
    public static readonly Color RaisedCard = Color.Hex(0x332B6B);

    /// <summary>What is sunk into a card: tracks, fields and slots.</summary>
    public static readonly Color Well = Color.Hex(0x171436);

    /// <summary>A control that is not the main action.</summary>
    public static readonly Color Control = Color.Hex(0x4A3F96);

    /// <summary>The one light ground, for a notice that must stand out from any screen and not pass for a button.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF6E8);

    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xB9B3E6);
    public static readonly Color DisabledText = QuietText.WithAlpha(0.45f);

    public static readonly Color Rose = Color.Hex(0xFF6B8B);
    public static readonly Color Amber = Color.Hex(0xFF9A5A);

    public static readonly Color Diamond = Color.Hex(0x4DE1FF);
    public static readonly Color Star = Color.Hex(0xFFD34D);
    public static readonly Color Crown = Color.Hex(0xFFAA33);

    public static readonly Color Easy = Color.Hex(0x5BE3A1);
    public static readonly Color Normal = Color.Hex(0xFFD34D);
    public static readonly Color Hard = Color.Hex(0xFF5353);

    /// <summary>Laid over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x08071A).WithAlpha(0.78f);

    public static readonly Color Shade = Color.Hex(0x05040F).WithAlpha(0.5f);

    /// <summary>The hairline between rows.</summary>
    public static readonly Color Line = Color.White.WithAlpha(0.08f);

    public static readonly Gradient Background = new(Night, Dusk);
    public static readonly Gradient Action = new(Rose, Amber);
    public static readonly Gradient SecondaryAction = new(Control, Color.Lerp(Control, RaisedCard, 0.5f));
    public static readonly Gradient Dialog = new(RaisedCard, Card);

    /// <summary>Light from above, caught on an edge.</summary>
    public static readonly Gradient Sheen = new(Color.White, Color.White.WithAlpha(0.15f));
}
