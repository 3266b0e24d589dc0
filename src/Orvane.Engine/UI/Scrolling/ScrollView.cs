namespace Orvane.Engine;

/// <summary>Shows a longer content node through its own rectangle. It follows drags and the wheel, coasts, and springs back at the ends.</summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float WheelStep = 200;
    private const float CoastDecay = 3;
    private const float SpringRate = 14;
    private const float GlideRate = 16;
    private const float RestSpeed = 20;

    /// <summary>How much of a drag past an end is followed.</summary>
    private const float Resistance = 0.35f;

    /// <summary>Room left around a node that is brought into view.</summary>
    private const float RevealMargin = 260;

    private float velocity;
    private float lastOffset;
    private float? glideTarget;
    private bool isDragging;
    private Tween? jump;

    public event Action? Scrolled;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child pinned to the top, or to the left; the node's first child unless set.</summary>
    public Node Content
    {
        get => field ??= CreateContent();
        init;
    }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            if (value == Offset)
                return;

            Content.AnchoredPosition = Axis == Axis.Vertical ? Content.AnchoredPosition with { Y = value } : Content.AnchoredPosition with { X = -value };
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(Along(Content.Rect.Size) - ViewLength, 0);

    /// <summary>0 with the content's bottom or left end in view, 1 with its top or right end.</summary>
    public float NormalizedPosition
    {
        get
        {
            float fraction = MaxOffset > 0 ? Offset / MaxOffset : 0;
            return Axis == Axis.Vertical ? 1 - fraction : fraction;
        }
        set => Offset = MaxOffset * (Axis == Axis.Vertical ? 1 - value : value);
    }

    public bool IsJumping => jump is { IsPlaying: true };

    protected float ViewLength => Along(Node.Rect.Size);

    public void StopMovement()
    {
        (velocity, glideTarget) = (0, null);
        jump?.Kill();
    }

    /// <summary>Goes to an offset, or as near as the content allows.</summary>
    public void ScrollTo(float offset, float duration = 0, Ease ease = Ease.OutCubic)
    {
        StopMovement();
        if (duration > 0)
            jump = Tween.To(this, () => Offset, value => Offset = value, Clamp(offset), duration).Eased(ease).InRealTime();
        else
            Offset = Clamp(offset);
    }

    /// <summary>Glides just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        var area = Rect.Between(Node.FromScreen(node.ScreenRect.Min), Node.FromScreen(node.ScreenRect.Max));
        float start = Offset + (Axis == Axis.Vertical ? Node.Rect.Max.Y - area.Max.Y : area.Min.X - Node.Rect.Min.X);
        float spare = MathF.Max(ViewLength - Along(area.Size), 0);
        float margin = MathF.Min(RevealMargin, spare / 2);
        StopMovement();
        glideTarget = Clamp(MathF.Min(MathF.Max(Offset, start - spare + margin), start - margin));
    }

    public virtual bool WantsDrag(PointerEvent e)
    {
        var way = Vector2.Abs(e.Position - e.PressPosition);
        return Axis == Axis.Vertical ? way.Y >= way.X : way.X > way.Y;
    }

    public virtual void OnPotentialDrag(PointerEvent e) => (velocity, glideTarget) = (0, null);

    public virtual void OnBeginDrag(PointerEvent e) => (isDragging, lastOffset, velocity, glideTarget) = (true, Offset, 0, null);

    public virtual void OnDrag(PointerEvent e)
    {
        var moved = Node.FromScreen(e.Position) - Node.FromScreen(e.Position - e.Delta);
        float step = Axis == Axis.Vertical ? moved.Y : -moved.X;
        if (!IsJumping)
            Offset += Offset == Clamp(Offset) ? step : step * Resistance;
    }

    public virtual void OnEndDrag(PointerEvent e) => isDragging = false;

    public bool OnScroll(PointerEvent e)
    {
        // A plain wheel turns a row sideways only where there is no list around it to scroll.
        float notches = Axis == Axis.Horizontal && e.Delta.X != 0 ? e.Delta.X : -e.Delta.Y;
        bool isForOuter = Axis == Axis.Horizontal && e.Delta.X == 0 && Node.Parent?.GetInParents<ScrollView>() != null;
        if (isForOuter || MaxOffset == 0)
            return false;

        float target = Clamp((glideTarget ?? Offset) + notches * WheelStep);
        StopMovement();
        glideTarget = target;
        return true;
    }

    protected float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    protected virtual Node CreateContent() => Node.Children[0];

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        float deltaTime = Time.RealDelta;
        if (deltaTime <= 0 || IsJumping)
            return;

        if (isDragging)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / deltaTime, Maths.Damp(GlideRate * 2, deltaTime));
            lastOffset = Offset;
        }
        else if (glideTarget is { } target)
        {
            Approach(Clamp(target), GlideRate, deltaTime);
            glideTarget = Offset == Clamp(target) ? null : target;
        }
        else
        {
            Coast(deltaTime);
        }
    }

    internal override void Modify(ref DrawState state, DrawList list) => list.PushClip(ref state, Node, radius: 0);

    private void Coast(float deltaTime)
    {
        bool isPastEnd = Offset != Clamp(Offset);
        velocity *= 1 - Maths.Damp(isPastEnd ? 3 * SpringRate : CoastDecay, deltaTime);
        if (MathF.Abs(velocity) < RestSpeed)
            velocity = 0;

        Offset += velocity * deltaTime;
        if (isPastEnd)
            Approach(Clamp(Offset), SpringRate, deltaTime);
    }

    private void Approach(float target, float rate, float deltaTime) =>
        Offset = MathF.Abs(target - Offset) < 0.5f ? target : float.Lerp(Offset, target, Maths.Damp(rate, deltaTime));

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
