/*
 * Watches for a long four-finger hold and then offers to delete the stored data. Listen switches
 * Update on where allowDebug permits, and ShowPopup switches it off, so after OnOk or OnNo the
 * gesture works only once Listen has been called anew. Start switches it off as well, so Listen
 * has to come after Start. Two further switches turn the GUI flag and the leak detector on and
 * off.
 */
namespace Orvane.UI;

/// <summary>Offers to clear the player's data after four fingers have been held down for a while.</summary>
public sealed class SettingsDebug : Component
{
    private const int LeastFingers = 4;
    private const float HoldSeconds = 3.5f;
    private const float NoteSeconds = 3;

    public bool allowDebug;
    public required Node popup;
    public required Node clearedNote;
    public required Node leakDetector;
    public required Label guiText;
    public required Label leakText;

    private float heldSeconds;

    public static bool IsGuiOn
    {
        get => App.Shared<Flags>().IsGuiOn;
        private set => App.Shared<Flags>().IsGuiOn = value;
    }

    /// <summary>Starts to watch for the gesture.</summary>
    public void Listen() => (heldSeconds, Enabled) = (0, allowDebug);

    /// <summary>Shows the offer without the gesture.</summary>
    public void ShowPopup()
    {
        Enabled = false;
        popup.SetActive(allowDebug);
    }

    public void OnOk()
    {
        GameDataManager.StoreDeleteAll(useCloud: false);
        popup.SetActive(false);
        clearedNote.SetActive(true);
        After(NoteSeconds, () => clearedNote.SetActive(false));
    }

    public void OnNo() => popup.SetActive(false);

    public void SwitchGui()
    {
        IsGuiOn = !IsGuiOn;
        UpdateCaptions();
    }

    public void SwitchLeakDetector()
    {
        leakDetector.SetActive(!leakDetector.ActiveSelf);
        UpdateCaptions();
    }

    protected override void Start()
    {
        popup.SetActive(false);
        clearedNote.SetActive(false);
        UpdateCaptions();
        Enabled = false;
    }

    protected override void Update()
    {
        // One frame with fewer than four fingers starts the count again from 0, so two holds of 2
        // seconds do not add up to 3.5.
        heldSeconds = Input.AllTouches.Length >= LeastFingers ? heldSeconds + Time.Delta : 0;
        if (heldSeconds > HoldSeconds)
            ShowPopup();
    }

    private void UpdateCaptions()
    {
        // This caption names the present state, the next one what a press will do.
        guiText.Text = IsGuiOn ? "GUI: on" : "GUI: off";
        leakText.Text = leakDetector.ActiveSelf ? "DISABLE DetectLeaks" : "ENABLE DetectLeaks";
    }

    private sealed class Flags
    {
        public bool IsGuiOn = true;
    }
}
