namespace Orvane.UI;

/// <summary>
/// Toasts: short lines that slide up and fade, and notices, which say more and stay longer. The window stays open, and
/// lines come and go inside it.
/// </summary>
public sealed class HintBoxWnd : ViewBase<HintBoxWnd>
{
    public const float LineHeight = 96;

    /// <summary>How many messages may wait, and how many older lines may stay above a new one.</summary>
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

    private readonly Queue<(string Text, bool IsNotice)> mMessageQueue = [];

    /// <summary>Newest first, without those that were pushed out.</summary>
    private readonly List<(Node Line, Tween Life)> mLines = [];

    private readonly HashSet<Node> mNotices = [];

    private Node mMessageTemplate = null!;
    private Node mNoticeTemplate = null!;
    private float mTimer;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    public static void Show(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.ShowMessage(msg));

    /// <summary>Shows a few lines that the player should not miss.</summary>
    public static void ShowNotice(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.Enqueue(msg, isNotice: true));

    public void ShowMessage(string msg) => Enqueue(msg, isNotice: false);

    /// <summary>Fades the notices that are up or waiting: a song about to be played must not be covered.</summary>
    public void EndNotices()
    {
        var lines = mMessageQueue.Where(queued => !queued.IsNotice).ToArray();
        mMessageQueue.Clear();
        foreach (var line in lines)
            mMessageQueue.Enqueue(line);

        foreach (var (line, life) in mLines.Where(shown => mNotices.Contains(shown.Line)).ToArray())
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

        while (mMessageQueue.Count > MaxMessages)
            mMessageQueue.Dequeue();

        if (mTimer > 0)
        {
            mTimer -= Time.Delta;
            return;
        }

        mTimer = delay;
        var (text, isNotice) = mMessageQueue.Dequeue();
        var line = (isNotice ? mNoticeTemplate : mMessageTemplate).Copy(Root);
        line.Child<Label>("Content").Text = text;

        // A notice is as tall as its text, which is laid out only at the end of the frame.
        line.Get<Layout>()?.Apply();
        PushLinesUp(line.Height);
        if (isNotice)
            mNotices.Add(line);
        Spawn(line, isNotice ? NoticeStayTime : StayTime);
    }

    private void Enqueue(string msg, bool isNotice)
    {
        if (mMessageQueue.Count > MaxMessages)
            return;

        if (mLines.Count == 0)
            mTimer = 0;
        mMessageQueue.Enqueue((msg, isNotice));
    }

    /// <param name="height">The height of the line that is coming, which takes the place of the newest.</param>
    private void PushLinesUp(float height)
    {
        var room = new Vector2(0, mLines.Count > 0 ? (height + mLines[0].Line.Height) / 2 + LineGap : 0);
        foreach (var (line, _) in mLines)
            line.SlideBy(room, RiseTime);

        while (mLines.Count > MaxMessages)
        {
            var (line, life) = mLines[^1];
            mLines.RemoveAt(mLines.Count - 1);
            mNotices.Remove(line);
            life.Kill();
            line.Require<CanvasGroup>().FadeTo(0, PushOutTime).Then(line.Destroy);
        }
    }

    private void Spawn(Node line, float stayTime)
    {
        var life = new Sequence(line)
            .Append(line.SlideBy(Rise, RiseTime))
            .AppendInterval(stayTime)
            .Append(line.Require<CanvasGroup>().FadeTo(0, FadeTime))
            .Then(() =>
            {
                mLines.RemoveAll(shown => shown.Line == line);
                mNotices.Remove(line);
                line.Destroy();
            });
        mLines.Insert(0, (line, life));
    }
}
