namespace Orvane.UI;

/// <summary>Scales its node so that the sprite on it just fits the main camera's view, in proportion.</summary>
public sealed class SpriteScaler : Component
{
    protected override void OnEnable()
    {
        if (Camera.Main is not { } camera || Node.Get<SpriteRenderer>() is not { Sprite: not null } spriteRenderer)
            return;

        var room = Screen.Size * (2 * camera.HalfHeight / Screen.Height) / spriteRenderer.Size;
        Node.LocalScale = new Vector2(MathF.Min(room.X, room.Y)).WithZ(1);
    }
}
