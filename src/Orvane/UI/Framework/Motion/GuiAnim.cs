namespace Orvane.UI;

/// <summary>Slides any node, in the world's space or its parent's, between where it was placed and a set point.</summary>
public sealed class GuiAnim : GuiMotion
{
    private const float ArrivalDistance = 0.01f;

    public bool useLocalPos;

    /// <summary>The hidden position's x and y: measured from the shown one when <see cref="delta"/> is set.</summary>
    public Vector3 hideOrDeltaPos;

    public bool delta;
    public bool hideAtAwake;
    public bool showAnimAtAwake;

    private Vector3 shownInWorld;
    private Vector3 showPos;
    private Vector3 hidePos;
    private bool awaked;

    private Vector3 Place
    {
        get => useLocalPos ? Node.LocalPosition : Node.Position;
        set
        {
            if (useLocalPos)
                Node.LocalPosition = value;
            else
                Node.Position = value;
        }
    }

    public void Show() => Begin(showing: true);

    public void Hide() => Begin(showing: false);

    public void ShowWithoutAnim() => (show, Place) = (true, showPos);

    public void HideImmediately() => (show, Place) = (false, hidePos);

    /// <summary>Stops, at the point of the world where the node was created.</summary>
    public void FixShowPos() => (Node.Position, Enabled) = (useLocalPos ? shownInWorld : showPos, false);

    /// <summary>Shifts the node, and both ends of its slide with it.</summary>
    public void EditPositions(float dx, float dy, float dz)
    {
        var shift = new Vector3(dx, dy, dz);
        if (awaked)
            (showPos, hidePos) = (showPos + shift, hidePos + shift);
        Node.Translate(shift);
    }

    public void EditHideDeltaPosition(float dx, float dy, float dz)
    {
        hideOrDeltaPos += new Vector3(dx, dy, dz);
        hidePos += new Vector3(dx, dy, dz);
    }

    protected override void OnCreate()
    {
        (shownInWorld, showPos, awaked) = (Node.Position, Place, true);
        hidePos = (delta ? showPos + hideOrDeltaPos : hideOrDeltaPos) with { Z = showPos.Z };
        if (hideAtAwake)
            HideImmediately();
    }

    protected override void Start()
    {
        Enabled = false;
        if (showAnimAtAwake)
        {
            HideImmediately();
            Show();
        }
    }

    protected override void Update()
    {
        var target = show ? showPos : hidePos;
        Enabled = Vector3.Distance(Place, target) >= ArrivalDistance;
        Place = Enabled ? Vector3.Lerp(Place, target, Step()) : target;
    }
}
