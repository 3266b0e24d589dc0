/*
 * Keeps one current board and a stack of those opened on the way to it, with the current one on
 * top. Every switch ends in SwitchBoard, which updates the stack, slides the panels and raises the
 * events that Board turns into OnHide and OnShow. BackBoard goes through it too, and a delayed
 * switch holds off all others until its time is up.
 */
namespace Orvane.UI;

/// <summary>Switches between boards of sliding panels, and remembers the way back.</summary>
public sealed class BoardHelperBack : Component
{
    /// <summary>By <see cref="WndName"/>, with gaps for the boards that the scene lacks.</summary>
    public BoardAnim?[] boards = [];

    public Node[] Backgrounds = [];
    public bool blockBackButton;

    private bool delaySwitch;

    public event Action<WndName>? OnBoardShow;

    public event Action<WndName>? OnBoardHide;

    public static BoardHelperBack? Instance => Scenes.Single<BoardHelperBack>();

    public Canvas? Canvas { get; init; }

    public Stack<WndName> OpenBoards { get; } = [];

    public WndName currentBoard { get; private set; } = WndName.none;

    /// <summary>Switching to a board that is on the way back already forgets that way.</summary>
    public void SwitchBoard(WndName toBoard)
    {
        if (delaySwitch)
            Log.Error($"[GameLog]: delaySwitch = {delaySwitch}, toBoard = {toBoard}");
        if (delaySwitch || toBoard == currentBoard)
            return;

        // With level, pause and settings open, switching to level leaves only level on the stack,
        // so there is nothing to go back to.
        if (OpenBoards.Contains(toBoard))
            OpenBoards.Clear();
        OpenBoards.Push(toBoard);
        // Raised while currentBoard still names the old board; on the first switch that is none.
        OnBoardHide?.Invoke(currentBoard);
        currentBoard = toBoard;
        // A gap, or a number outside the array, gives null, and then every board is hidden.
        SlideBoards(boards.ElementAtOrDefault((int)toBoard));
        OnBoardShow?.Invoke(toBoard);
    }

    /// <summary>Switches after some game time, and refuses any other switch meanwhile.</summary>
    public void SwitchBoard(WndName toBoard, float delay) => StartRoutine(SwitchLater(toBoard, delay));

    public void BackBoard()
    {
        if (OpenBoards.Count >= 2)
        {
            // Two pops are needed because SwitchBoard pushes its target again. From a, b, c this
            // drops c, takes b off and switches to it, leaving a, b. Were b still on the stack,
            // SwitchBoard would clear it and lose a.
            OpenBoards.Pop();
            SwitchBoard(OpenBoards.Pop());
            return;
        }

        Log.Info("[GameLog] lastBoards.Count = " + OpenBoards.Count);
        if (OpenBoards.TryPeek(out var only))
            Log.Info("[GameLog] lastBoards.Peek: " + only);
    }

    /// <summary>The board that <see cref="BackBoard"/> would go to.</summary>
    public WndName GetLastBoard() => OpenBoards.Skip(1).FirstOrDefault(WndName.none);

    public void EnableCanvas() => Canvas?.TargetDisplay = 0;

    public void DisableCanvas() => Canvas?.TargetDisplay = 1;

    public void ShowBackGround() => Array.ForEach(Backgrounds, background => background.SetActive(true));

    public void HideBackGround() => Array.ForEach(Backgrounds, background => background.SetActive(false));

    protected override void Update()
    {
        // Escape only makes a click here, on the level board; it doesn't go back.
        if (Input.WasReleased(Key.Escape) && !blockBackButton && currentBoard == WndName.level)
            SoundManager.Instance?.Play(SoundManager.Sound.click);
    }

    private void SlideBoards(BoardAnim? shown)
    {
        // Gaps are skipped. When the shown board has dontHideOther, ordinary boards stay as they
        // are and only others of its kind are hidden.
        foreach (var board in boards.OfType<BoardAnim>())
        {
            if (board == shown)
                board.Show();
            else if (shown is not { dontHideOther: true } || board.dontHideOther)
                board.Hide();
        }
    }

    private IEnumerator<Wait> SwitchLater(WndName toBoard, float delay)
    {
        delaySwitch = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Cleared first, or SwitchBoard would refuse this very switch.
        delaySwitch = false;
        SwitchBoard(toBoard);
    }
}
