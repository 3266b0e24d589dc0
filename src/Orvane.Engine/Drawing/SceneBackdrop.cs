namespace Orvane.Engine;

/// <summary>
/// Says that a node and everything below it are the scene's backdrop: what a window of another shape than the screen
/// continues beside the picture. Only pictures belong below one: nothing beside the picture can be pressed.
/// </summary>
public sealed class SceneBackdrop : Component
{
    internal override void Modify(ref DrawState state, DrawList list) => state.IsBackdrop = true;
}
