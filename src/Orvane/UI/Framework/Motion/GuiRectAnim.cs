namespace Orvane.UI;

/// <summary>Slides a panel between the place where its template put it and one beyond an edge of the canvas.</summary>
public class GuiRectAnim : GuiMotion
{
    private const float ArrivalDistance = 0.03f;

    /// <summary>Where the panel hides.</summary>
    public AnimDirection myDirection;

    /// <summary>From the shown position to the hidden one. Only the custom direction keeps what is set here.</summary>
    public Vector2 hideOrDeltaPos;

    /// <summary>Seconds before a show starts to move.</summary>
    public float delayTime;

    public bool hideImmediatelyAtAwake;
    public bool showShowAnimAtAwake;
    public bool disableObjectOnHide;

    /// <summary>The margin beyond the canvas's edge, as a fraction of the canvas's and the panel's size.</summary>
    public float zakladka = 0.01f;

    /// <summary>Logs every show, hide and arrival.</summary>
    public bool DEBUG;

    private Vector3 showPosLocal;
    private Vector3 hidePosLocal;
    private Node? canvasRect;
    private bool fixFirstShow = true;

    public enum AnimDirection
    {
        up = 0,
        down = 1,
        right = 2,
        left = 3,
        custom = 4,
    }

    private bool awaked => canvasRect != null;

    /// <summary>Slides in, unless it is showing already. The first show always starts from the hidden side.</summary>
    /// <param name="onComplete">Runs as the slide starts, not as it ends.</param>
    public virtual void Show(Action? onComplete = null)
    {
        SetUp();
        if (fixFirstShow)
        {
            fixFirstShow = false;
            PlaceHidden();
        }

        if (show)
            return;

        Trace(nameof(Show));
        Begin(showing: true);
        FollowWithObject();
        onComplete?.Invoke();
    }

    /// <summary>Slides out, even when it is hidden already.</summary>
    /// <param name="onComplete">Runs as the slide starts, not as it ends.</param>
    public virtual void Hide(Action? onComplete = null)
    {
        SetUp();
        UpdateHidePos();
        Trace(nameof(Hide));
        Begin(showing: false);
        onComplete?.Invoke();
    }

    public virtual void ShowImmediately()
    {
        SetUp();
        (show, Node.LocalPosition) = (true, showPosLocal);
        FollowWithObject();
    }

    public virtual void HideImmediately()
    {
        Hide();
        Node.LocalPosition = hidePosLocal;
        FollowWithObject();
    }

    public void SetShowPosition(float x, float y, float z)
    {
        if (awaked)
            showPosLocal = new Vector3(x, y, z);
    }

    /// <summary>Shifts the panel, and both ends of its slide with it.</summary>
    public void EditPositions(float dx, float dy, float dz)
    {
        var shift = new Vector3(dx, dy, dz);
        if (awaked)
            (showPosLocal, hidePosLocal) = (showPosLocal + shift, hidePosLocal + shift);
        Node.LocalPosition += Vector3.Transform(shift, Node.LocalRotation);
    }

    public void EditHideDeltaPosition(float dx, float dy)
    {
        hideOrDeltaPos += new Vector2(dx, dy);
        hidePosLocal += new Vector3(dx, dy, 0);
    }

    /// <summary>Works the hidden position out again from the present sizes.</summary>
    public void UpdateHidePos()
    {
        if (myDirection == AnimDirection.custom || canvasRect == null)
            return;

        hideOrDeltaPos = (canvasRect.Rect.Size + Node.Rect.Size) * (0.5f + zakladka) * myDirection switch
        {
            AnimDirection.up => Vector2.UnitY,
            AnimDirection.down => -Vector2.UnitY,
            AnimDirection.right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        hidePosLocal = showPosLocal + hideOrDeltaPos.WithZ();
    }

    protected override void OnCreate() => SetUp();

    protected override void Update()
    {
        float delay = show ? delayTime : 0;
        if (Elapsed < delay)
            return;

        var target = show ? showPosLocal : hidePosLocal;
        if (Vector3.Distance(Node.LocalPosition, target) >= ArrivalDistance)
        {
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, target, Step(delay));
            return;
        }

        Trace("Arrived");
        (Node.LocalPosition, Enabled) = (target, false);
        FollowWithObject();
    }

    private void SetUp()
    {
        if (awaked)
            return;

        canvasRect = UIRoot.Exists ? UIRoot.Instance.MainCanvas.Node : null;
        if (canvasRect == null)
        {
            Node.SetActive(false);
            Log.Error("canvas==null " + Node.Name);
            return;
        }

        showPosLocal = Node.LocalPosition;
        hidePosLocal = showPosLocal + hideOrDeltaPos.WithZ();
        if (showShowAnimAtAwake)
            Show();
        if (hideImmediatelyAtAwake)
        {
            PlaceHidden();
            FollowWithObject();
        }

        // A slide that has just been started must be left to run.
        Enabled = show;
    }

    private void PlaceHidden()
    {
        UpdateHidePos();
        (show, Node.LocalPosition) = (false, hidePosLocal);
    }

    private void FollowWithObject()
    {
        if (disableObjectOnHide)
            Node.SetActive(show);
    }

    private void Trace(string step)
    {
        if (DEBUG)
            Log.Error($"{step} {Node.Name} at {Node.LocalPosition}");
    }
}
