namespace Orvane.Game;

/// <summary>The pool of press marks.</summary>
public sealed class NoteTouchEffectManagement(Camera noteCamera, NoteTouchEffect baseEffectScript)
{
    /// <summary>World units to the left of the camera at which unused marks wait.</summary>
    private const float OutOfView = 100;

    private readonly Queue<NoteTouchEffect> queEffect = new([baseEffectScript]);
    private readonly Dictionary<Node, NoteTouchEffect> dicEffect = [];

    public void OnGameReset()
    {
        var camera = noteCamera.Node.Position;
        foreach (var mark in queEffect)
            mark.Node.Position = new Vector3(camera.X - (OutOfView + baseEffectScript.Node.LocalScale.X), camera.Y, 0);
    }

    /// <summary>Shows a mark on a tile, at the height of the finger when there is one.</summary>
    public void OnTouchDown(Node tile, TouchCover? touch)
    {
        var mark = queEffect.TryDequeue(out var queued) ? queued : baseEffectScript.Instantiate();
        mark.OnTouchDown(touch == null ? tile.Position : tile.Position with { Y = noteCamera.ScreenToWorld(touch.position).Y });
        dicEffect.TryAdd(tile, mark);
    }

    public void OnTouchUp(Node tile)
    {
        if (!dicEffect.Remove(tile, out var mark))
            return;

        mark.OnTouchUp();
        queEffect.Enqueue(mark);
    }
}
