namespace Orvane.UI;

/// <summary>Swings a label that is wider than this node back and forth across it.</summary>
public sealed class ComMarquee : Component
{
    public required Graphic graphic;

    /// <summary>How far the label swings past each of its ends.</summary>
    public float padding = 50;

    /// <summary>Units a frame.</summary>
    public float speed = 0.8f;

    /// <summary>Whether a label that fits is put back at the left edge, and stops following its text's width.</summary>
    public bool NeedResetGraphic;

    private float maxDelta = float.NaN;
    private float dir = -1;
    private long startFrame;

    public bool needMove { get; private set; }

    public void JudgeNeedMove()
    {
        maxDelta = graphic.Node.Width - Node.Width;
        needMove = maxDelta >= 0;
        if (needMove || !NeedResetGraphic)
            return;

        graphic.Node.Get<FitToText>()?.Enabled = false;
        graphic.Node.AnchoredPosition = new Vector2(maxDelta / 2, 0);
    }

    protected override void Start() => startFrame = Time.FrameCount;

    protected override void Update()
    {
        // The label has its width only once it has been laid out.
        if (Time.FrameCount > startFrame && maxDelta != graphic.Node.Width - Node.Width)
            JudgeNeedMove();
        if (needMove)
            Swing(graphic.Node);
    }

    private void Swing(Node label)
    {
        label.AnchoredPosition += new Vector2(dir * speed, 0);
        if (label.AnchoredPosition.X >= padding + maxDelta * label.Pivot.X)
            dir = -1;
        else if (label.AnchoredPosition.X <= -(padding + maxDelta * (1 - label.Pivot.X)))
            dir = 1;
    }
}
