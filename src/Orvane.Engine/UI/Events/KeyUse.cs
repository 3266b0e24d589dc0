namespace Orvane.Engine;

/// <summary>What the interface did with a key that went down.</summary>
internal enum KeyUse
{
    /// <summary>Nothing: the key is the game's.</summary>
    None,

    /// <summary>A text field took it.</summary>
    Typed,

    /// <summary>It clicked a control. The game still hears of it, but the key's finger lands on the interface.</summary>
    Clicked,
}
