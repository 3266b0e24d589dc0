namespace Orvane.Game;

/// <summary>How the load of one of a song's files is going.</summary>
internal sealed class FileLoad
{
    /// <summary>The part of the loading bar that the files fill; the scene takes the rest.</summary>
    private const float ShareOfBar = 0.8f;

    public float Progress { get; private set; }

    public bool IsFinished { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>It did not come at once, so a percentage is worth showing.</summary>
    public bool IsSlow { get; private set; }

    /// <summary>Stands for a file that the song does not have.</summary>
    public static FileLoad Needless() => new() { Progress = 1, IsFinished = true, IsLoaded = true };

    public void OnProgress(float fraction)
    {
        Progress = ShareOfBar * fraction;
        IsSlow |= fraction < 1;
    }

    public void OnLoad(object? file) => (Progress, IsFinished, IsLoaded) = (ShareOfBar, true, file != null);
}
