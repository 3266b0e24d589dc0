/*
 * Ties a board's own behaviour to the switcher. Show only asks BoardHelperBack to switch; the
 * switcher then raises its events, and the board whose Name matches gets OnShow or OnHide. A
 * subclass that overrides Show without switching, as WaitingWnd does, gets no such call from it.
 */
namespace Orvane.UI;

/// <summary>The behaviour of one board, told when the <see cref="BoardHelperBack"/> shows or hides it.</summary>
public abstract class Board<T> : Component where T : Board<T>
{
    private bool initialized;
    private BoardHelperBack? switcher;
    private Routine? pendingShow;

    public static T? Instance
    {
        get
        {
            var board = Scenes.Single<T>();
            if (board == null)
                Log.Error($"[Window] An instance of {typeof(T)} is needed in the scene, so '");
            return board;
        }
    }

    public abstract WndName Name { get; }

    public Node SelfObject => Node;

    public BoardAnim? SelfBoard => Node.Get<BoardAnim>();

    /// <summary>
    /// OnInit runs on every call; the flag only stops OnCreate from repeating an Init that has
    /// already succeeded, and a later false doesn't clear it.
    /// </summary>
    public virtual void Init() => initialized |= OnInit();

    public virtual void Show() => BoardHelperBack.Instance?.SwitchBoard(Name);

    /// <summary>Shows after some game time, in place of any show that was waiting.</summary>
    public virtual void Show(float delay)
    {
        // Without this, an earlier delayed show would still go off at its own time.
        pendingShow?.Stop();
        pendingShow = After(delay, Show);
    }

    public virtual void Hide() { }

    /// <returns>Whether the board is ready.</returns>
    protected virtual bool OnInit() => true;

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected override void OnCreate()
    {
        if (!initialized)
            Init();
        // Kept so that OnDestroy unsubscribes from the same switcher that was subscribed to here.
        switcher = BoardHelperBack.Instance;
        switcher?.OnBoardShow += OnBoardShow;
        switcher?.OnBoardHide += OnBoardHide;
    }

    protected override void OnDestroy()
    {
        switcher?.OnBoardShow -= OnBoardShow;
        switcher?.OnBoardHide -= OnBoardHide;
    }

    private void OnBoardShow(WndName board)
    {
        // The switcher tells every board of each switch, so the others must be filtered out.
        if (board == Name)
            OnShow();
    }

    private void OnBoardHide(WndName board)
    {
        if (board == Name)
            OnHide();
    }
}
