namespace Orvane.Game;

/// <summary>A loaded play scene, as the song flow sees it.</summary>
public interface IGameLevel
{
    /// <param name="level">A song's id.</param>
    bool LoadLevel(int level);

    bool IsLoadFinish();

    void StartLevel();

    void PauseLevel();

    void ResumeLevel();

    bool IsPlaying();
}
