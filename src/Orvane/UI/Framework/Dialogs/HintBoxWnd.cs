namespace Orvane.UI;

/// <summary>Toasts: short lines that slide up and fade. The window stays open, and lines come and go inside it.</summary>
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

    private static readonly Vector2 Rise = new(0, 50);

    /// <summary>A whole line and a gap, so that lines never cover each other.</summary>
    private static readonly Vector2 MakeRoom = new(0, LineHeight + 12);

    private readonly Queue<string> mMessageQueue = [];

    /// <summary>Newest first, without those that were pushed out.</summary>
    private readonly List<(Node Line, Tween Life)> mLines = [];

    private Node mMessageTemplate = null!;
    private float mTimer;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    public static void Show(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.ShowMessage(msg));

    public void ShowMessage(string msg)
    {
        if (mMessageQueue.Count > MaxMessages)
            return;

        if (mLines.Count == 0)
            mTimer = 0;
        mMessageQueue.Enqueue(msg);
    }

    protected override void OnOpen()
    {
        mMessageTemplate = RequireControl("message").Inactive();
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
        PushLinesUp();
        Spawn(mMessageQueue.Dequeue());
    }

    private void PushLinesUp()
    {
        foreach (var (line, _) in mLines)
            line.SlideBy(MakeRoom, RiseTime);

        while (mLines.Count > MaxMessages)
        {
            var (line, life) = mLines[^1];
            mLines.RemoveAt(mLines.Count - 1);
            life.Kill();
            line.Require<CanvasGroup>().FadeTo(0, PushOutTime).Then(line.Destroy);
        }
    }

    private void Spawn(string message)
    {
        var line = mMessageTemplate.Copy(Root);
        line.Child<Label>("Content").Text = message;
        var life = new Sequence(line)
            .Append(line.SlideBy(Rise, RiseTime))
            .AppendInterval(StayTime)
            .Append(line.Require<CanvasGroup>().FadeTo(0, FadeTime))
            .Then(() =>
            {
                mLines.RemoveAll(shown => shown.Line == line);
                line.Destroy();
            });
        mLines.Insert(0, (line, life));
    }
}
