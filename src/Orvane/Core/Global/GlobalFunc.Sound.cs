namespace Orvane.Core;

public static partial class GlobalFunc
{
    /// <summary>Stops the menu music.</summary>
    public static void StopMusic() => SoundManager.Instance?.StopMusic();

    /// <summary>Where dialogs and unlock effects name their sounds. None of those names has a clip, so this is silent.</summary>
    public static void PlaySound(string soundName)
    {
    }
}
