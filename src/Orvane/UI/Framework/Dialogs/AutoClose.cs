namespace Orvane.UI;

/// <summary>Ends a window that has no button to end it.</summary>
public sealed class AutoClose(IWindow window) : Component
{
    private const float Lifetime = 2;

    protected override void Start() => After(Lifetime, window.Close);
}
