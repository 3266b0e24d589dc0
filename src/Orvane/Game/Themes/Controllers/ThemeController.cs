namespace Orvane.Game;

/// <summary>The root of a theme: it names the templates that the board is made of, and hears how the run goes.</summary>
public abstract class ThemeController : Component
{
    public Template normalNote = null!;
    public Template longNote = null!;
    public Template bonusNote = null!;
    public Template startNote = null!;
    public Template touchEffect = null!;
    public Template reviveNote = null!;

    /// <summary>A star or crown was won; the message carries how many there are now.</summary>
    protected virtual void OnChangeAction(Message message) { }

    protected virtual void OnColorAction(Message message) { }

    protected virtual void OnNoteTouch(Message message) { }

    protected virtual void Init() { }

    protected virtual void UnInit() { }

    protected sealed override void OnCreate() => Init();

    protected sealed override void OnDestroy() => UnInit();

    protected sealed override void OnEnable()
    {
        GlobalFunc.AddListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.AddListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }

    protected sealed override void OnDisable()
    {
        GlobalFunc.RemoveListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }
}
