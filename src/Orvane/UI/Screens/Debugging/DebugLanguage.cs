namespace Orvane.UI;

/// <summary>Steps through the languages from over any screen. A drag anywhere moves it out of the way.</summary>
public sealed class DebugLanguage : Component
{
    public required Node closeObject;
    public required Node switchUpObject;
    public required Node switchDownObject;
    public required Label showText;
    public float speedModifier = 1;

    private int useIndex;
    private Vector2 currentDirection;
    private Touch touch;

    /// <summary>Puts the overlay over every window, unless it is there already.</summary>
    public static void Show()
    {
        var layer = UIRoot.Instance.SafeLayer(ECanvasLayer.Guide);
        if (layer.GetInChildren<DebugLanguage>() == null)
            Resources.Template(nameof(DebugLanguage))!.Instantiate(layer);
    }

    protected override void OnCreate()
    {
        switchUpObject.OnClick(() => Step(1));
        switchDownObject.OnClick(() =>
        {
            Step(-1);
            Log.Error("Debug Use Language Is " + LanguageManager.usedLanguage);
        });
        closeObject.OnClick(Node.Destroy);
    }

    protected override void OnEnable()
    {
        showText.Text = LanguageManager.usedLanguage;
        useIndex = LanguageManager.SupportLanguages.IndexOf(LanguageManager.usedLanguage);
    }

    protected override void Update()
    {
        if (Input.AllTouches is not [var first, ..])
            return;
        currentDirection = first.Phase switch
        {
            TouchPhase.Moved => (first.Position - touch.Position) * speedModifier,
            TouchPhase.Stationary => currentDirection,
            _ => Vector2.Zero,
        };
        touch = first;

        // A resting finger keeps it drifting, and once off the screen it could be neither closed nor opened again.
        var reach = (Screen.Size - Node.Rect.Size) / 2;
        Node.AnchoredPosition = Vector2.Clamp(Node.AnchoredPosition + currentDirection, -reach, reach);
    }

    private void Step(int step)
    {
        var languages = LanguageManager.SupportLanguages;
        useIndex = (useIndex + step + languages.Length) % languages.Length;
        LanguageManager.UseLanguage(languages[useIndex]);
        showText.Text = LanguageManager.usedLanguage;
    }
}
