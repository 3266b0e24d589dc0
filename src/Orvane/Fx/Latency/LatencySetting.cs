using System.Globalization;

namespace Orvane.Fx;

/// <summary>
/// Runs a line down a track in time with a clip of one beat, and marks where the player taps.
/// The offset is right when it has moved the track's beat onto that mark.
/// </summary>
public sealed class LatencySetting : Component
{
    private const float MaxDelay = 9.99f;
    private const float LeadInSeconds = 1;

    /// <summary>Keeps a float that is a hair short of a hundredth from being cut to the one before.</summary>
    private const float CutMargin = 0.001f;

    // How far down the viewport the beat may stand, as shares of its height.
    private const float HighestBeat = 0.17f;
    private const float LowestBeat = 0.84f;

    /// <summary>
    /// How the value and its step buttons write a number below 0, alike in every language: with the hyphen-minus, which is
    /// also what Arabic writes before Latin digits, once the number is isolated to run left to right.
    /// </summary>
    public const string Minus = "-";

    public required AudioClip clip;

    /// <summary>Where the beat is in the clip, in seconds.</summary>
    public float defaultTime;

    public required Label delayText;
    public required Node line;

    /// <summary>The mark of the last tap.</summary>
    public required Node preLine;

    public required Node viewport;

    /// <summary>The track, whose origin is the beat.</summary>
    public required Node content;

    public Action? closeEvent;

    private Func<float> getDelay = null!;
    private Action<float> setDelay = null!;
    private Action? onShow;
    private Action? onClose;
    private AudioSource? audioSource;
    private Vector2 viewportSize;
    private float clipLen;
    private float timeCount;
    private bool playing;

    public void Setup(Func<float> getDelay, Action<float> setDelay, Action? onShow, Action? onClose)
    {
        (this.getDelay, this.setDelay, this.onShow, this.onClose) = (getDelay, setDelay, onShow, onClose);
        audioSource = Node.GetOrAttach<AudioSource>();
        (audioSource.Clip, audioSource.Loop, clipLen) = (clip, true, clip.Length);
        viewportSize = viewport.Rect.Size;
        UpdateDelay(defaultTime - getDelay());
    }

    public void OnAddDelay(float value) => UpdateDelay(defaultTime - (getDelay() + value));

    /// <summary>Keeps the offset, and gives the menu its music back.</summary>
    public void OnClose()
    {
        onClose?.Invoke();
        closeEvent?.Invoke();
        SoundManager.Instance?.UnpauseMusic();
    }

    /// <summary>Shows the view, and starts the clip and the line over.</summary>
    public void WndStart()
    {
        if (audioSource == null)
            return;
        playing = false;
        onShow?.Invoke();
        Node.SetActive(true);
        audioSource.Stop();
        Place(line, 0);
        timeCount = clipLen + LeadInSeconds;
    }

    protected override void OnCreate()
    {
        float delay = GameDataManager.LatencyTime;
        Setup(() => delay, value => delay = value, onShow: null, onClose: () => GameDataManager.LatencyTime = delay);
        SoundManager.Instance?.PauseMusic();
    }

    protected override void Update()
    {
        timeCount += Time.Delta;
        if (!playing || timeCount > clipLen)
            StartMusic();
        Place(line, timeCount / clipLen);
        if (!WasTapped())
            return;
        preLine.SetActive(true);
        Place(preLine, (defaultTime - CutToHundredths(defaultTime - timeCount)) / clipLen);
    }

    private static bool WasTapped()
    {
        foreach (var key in GameController.ColumnKeys)
        {
            if (Input.WasPressed(key))
                return true;
        }

        return Input.WasPressed(Key.Space)
            || (Input.AllTouches is [{ Phase: TouchPhase.Began }, ..] && UIEvents.Current.Selected == null);
    }

    private static float CutToHundredths(float seconds) => (int)((seconds + (seconds > 0 ? CutMargin : -CutMargin)) * 100) / 100f;

    private void UpdateDelay(float nowClipTime)
    {
        float delay = CutToHundredths(Math.Clamp(defaultTime - nowClipTime, -MaxDelay, MaxDelay));
        delayText.Text = LanguageManager.Signed(delay.ToString($"+0.00s;{Minus}0.00s", CultureInfo.InvariantCulture));
        setDelay(delay);
        Place(content, Math.Clamp(nowClipTime / clipLen, HighestBeat, LowestBeat));
    }

    private void StartMusic()
    {
        audioSource!.Stop();
        audioSource.PlayDelayed(LeadInSeconds);
        (timeCount, playing) = (-LeadInSeconds, true);
    }

    /// <param name="depth">0 at the viewport's top, 1 at its bottom.</param>
    private void Place(Node node, float depth) => node.At(node.AnchoredPosition.X, -depth * viewportSize.Y);
}
