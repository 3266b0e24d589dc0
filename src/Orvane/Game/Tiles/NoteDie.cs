namespace Orvane.Game;

/// <summary>The marker of a wrong tap.</summary>
public sealed class NoteDie : Component
{
    /// <summary>The height of <see cref="sprite"/> before it is stretched over a row.</summary>
    public const float SpriteHeight = 4.8f;

    public required Renderer sprite;

    public void Setup(int height) => sprite.Node.LocalScale = sprite.Node.LocalScale with { Y = (int)(height / SpriteHeight) };
}
