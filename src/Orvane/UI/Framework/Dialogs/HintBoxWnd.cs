namespace Orvane.UI;

/// <summary>
/// Toasts: short lines that slide up and fade, and notices, which say more and stay longer. The window stays open, and
/// lines come and go inside it.
/// </summary>
public sealed partial class HintBoxWnd : ViewBase<HintBoxWnd>
{
    public const float LineHeight = 96;

    /// <summary>How many toasts may wait, and how many older toasts may stay above a new line.</summary>
    private const int MaxMessages = 2;

    /// <summary>The least time between two lines.</summary>
    private const float delay = 0.3f;

    private const float RiseTime = 0.15f;
    private const float StayTime = 1;
    private const float FadeTime = 0.5f;
    private const float PushOutTime = 0.3f;

    /// <summary>Long enough to read a notice's few lines twice.</summary>
    private const float NoticeStayTime = 6;

    /// <summary>Between two lines, so that they never cover each other.</summary>
    private const float LineGap = 12;

    private static readonly Vector2 Rise = new(0, 50);

    /// <summary>Oldest first. Toasts beyond the first few are dropped; a notice never is.</summary>
    private readonly List<Message> mMessageQueue = [];

    /// <summary>Newest first, without those that were pushed out.</summary>
    private readonly List<(Node Line, Tween Life)> mLines = [];

    /// <summary>The notices on screen. No toast pushes one out: only its stay, or <see cref="EndNotices"/>, ends it.</summary>
    private readonly Dictionary<Node, Message> mNotices = [];

    private Node mMessageTemplate = null!;
    private Node mNoticeTemplate = null!;
    private float mTimer;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    public static void Show(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.ShowMessage(msg));

    /// <summary>Shows a few lines that the player should not miss.</summary>
    /// <param name="onRead">
    /// Called once the notice has stayed its whole time on screen. A notice ended sooner, or dropped with the window, is
    /// never read, and may be shown again.
    /// </param>
    public static void ShowNotice(string msg, Action? onRead = null) =>
        GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.Enqueue(new Message(msg, IsNotice: true, onRead)));

    /// <summary>Whether a notice with these words waits or is on screen.</summary>
    public static bool HoldsNotice(string msg) =>
        Exist && (Instance.mMessageQueue.Exists(queued => queued.IsNotice && queued.Text == msg)
            || Instance.mNotices.Values.Any(shown => shown.Text == msg));

    public void ShowMessage(string msg) => Enqueue(new Message(msg, IsNotice: false));

    /// <summary>Fades the notices that are up and drops those that wait, unread: what the player meets next must not be covered.</summary>
    public void EndNotices()
    {
        mMessageQueue.RemoveAll(queued => queued.IsNotice);
        foreach (var (line, life) in mLines.Where(shown => mNotices.ContainsKey(shown.Line)).ToArray())
        {
            mLines.RemoveAll(shown => shown.Line == line);
            mNotices.Remove(line);
            life.Kill();
            line.Require<CanvasGroup>().FadeTo(0, PushOutTime).Then(line.Destroy);
        }
    }

    protected override void OnOpen()
    {
        mMessageTemplate = RequireControl("message").Inactive();
        mNoticeTemplate = RequireControl("notice").Inactive();
        ControlHelper.Attach(Root).OnUpdate = Update;
    }

    private void Update()
    {
        if (mMessageQueue.Count == 0)
            return;

        while (QueuedToasts > MaxMessages)
            mMessageQueue.RemoveAt(mMessageQueue.FindIndex(queued => !queued.IsNotice));

        if (mTimer > 0)
        {
            mTimer -= Time.Delta;
            return;
        }

        mTimer = delay;
        var message = mMessageQueue[0];
        mMessageQueue.RemoveAt(0);
        var line = (message.IsNotice ? mNoticeTemplate : mMessageTemplate).Copy(Root);
        line.Child<Label>("Content").Text = message.Text;

        // A notice is as tall as its text, which is laid out only at the end of the frame.
        line.ApplyLayouts();
        if (message.IsNotice)
            mNotices.Add(line, message);
        PushLinesUp(line);
        Spawn(line, message);
    }

    private int QueuedToasts => mMessageQueue.Count(queued => !queued.IsNotice);

    private void Enqueue(Message message)
    {
        if (!message.IsNotice && QueuedToasts > MaxMessages)
            return;

        if (mLines.Count == 0)
            mTimer = 0;
        mMessageQueue.Add(message);
    }

    /// <summary>Makes room for a line that is coming, which takes the place of the newest, and pushes out the oldest toasts.</summary>
    private void PushLinesUp(Node coming)
    {
        while (mLines.Count(shown => !mNotices.ContainsKey(shown.Line)) > MaxMessages)
        {
            var (line, life) = mLines.FindLast(shown => !mNotices.ContainsKey(shown.Line));
            mLines.RemoveAll(shown => shown.Line == line);
            life.Kill();
            line.Require<CanvasGroup>().FadeTo(0, PushOutTime).Then(line.Destroy);
        }

        float shift = Place(coming);
        var room = new Vector2(0, mLines.Count > 0 ? (coming.Height + mLines[0].Line.Height) / 2 + LineGap : 0);
        foreach (var (line, _) in mLines)
            line.SlideBy(room + new Vector2(0, shift), RiseTime);
    }

    private void Spawn(Node line, Message message)
    {
        var life = new Sequence(line)
            .Append(line.SlideBy(Rise, RiseTime))
            .AppendInterval(message.IsNotice ? NoticeStayTime : StayTime)
            .AppendCall(() =>
            {
                if (mNotices.Remove(line))
                    message.OnRead?.Invoke();
            })
            .Append(line.Require<CanvasGroup>().FadeTo(0, FadeTime))
            .Then(() =>
            {
                mLines.RemoveAll(shown => shown.Line == line);
                line.Destroy();
            });
        mLines.Insert(0, (line, life));
    }

    private readonly record struct Message(string Text, bool IsNotice, Action? OnRead = null);
}
