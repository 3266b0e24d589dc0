namespace Orvane.Engine;

/// <summary>The screen as the game sees it: design units, with the origin in the lower-left corner.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.Options.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Rect => new(Vector2.Zero, Size);
}
