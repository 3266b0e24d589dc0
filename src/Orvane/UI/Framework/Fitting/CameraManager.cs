namespace Orvane.UI;

/// <summary>Switches the home scene's camera off while a play scene covers it.</summary>
public sealed class CameraManager : Component
{
    public Camera? SceneCamera;

    public static CameraManager? Instance => Scenes.Single<CameraManager>();

    public void ActiveCamera(bool show) => SceneCamera?.Node.SetActive(show);
}
