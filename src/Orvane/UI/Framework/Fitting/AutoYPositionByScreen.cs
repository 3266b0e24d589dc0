namespace Orvane.UI;

/// <summary>Puts its node at a percentage of the view's height, measured from the bottom.</summary>
public sealed class AutoYPositionByScreen : Component
{
    public required Camera usedCamera;
    public float yPercentage;

    protected override void Start() =>
        Node.Position = Node.Position with { Y = float.Lerp(-usedCamera.HalfHeight, usedCamera.HalfHeight, yPercentage / 100) };
}
