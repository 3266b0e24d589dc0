namespace Orvane.Services;

/// <summary>Keeps the node that carries the advert and analytics managers for the whole run of the app.</summary>
public sealed class SdkManager : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
