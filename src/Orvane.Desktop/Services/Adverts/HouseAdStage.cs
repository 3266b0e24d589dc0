namespace Orvane.Desktop;

/// <summary>The place over the game where the local services show their full-screen adverts, one at a time.</summary>
internal sealed class HouseAdStage
{
    /// <summary>The network that every house advert is credited to.</summary>
    public const string Network = "house";

    private HouseAdScreen? current;
    private int shown;

    public bool IsFree => !current.IsAlive();

    /// <summary>Puts a tree over the game, where no change of scene takes it away.</summary>
    public static Node Mount(Node overlay)
    {
        overlay.Spawn().KeepAcrossScenes();
        return overlay;
    }

    /// <summary>Shows the next of the pictures, which take turns.</summary>
    public HouseAdScreen Show(bool isRewarded) =>
        current = Mount(HouseAdTemplates.FullScreen(shown++, isRewarded)).Require<HouseAdScreen>();
}
