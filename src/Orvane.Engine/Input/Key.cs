namespace Orvane.Engine;

/// <summary>The keys that mean something. Letters are named after their place on a US keyboard, whatever the layout.</summary>
public enum Key
{
    None,
    A, C, D, F, J, K, V, X,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command where that is the custom.</summary>
    Shortcut = 2,
}
