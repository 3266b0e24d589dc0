namespace Orvane.Fx;

/// <summary>One flying icon. In real time it grows with a turn, glides to its end and shrinks away.</summary>
public sealed class SpriteParticleAnim : Component
{
    private const float PeakScale = 1.5f;
    private const float MaxTilt = 20;
    private const float MaxFanAngle = 45;

    /// <summary>The glide eases towards this progress, and so passes 1 in finite time.</summary>
    private const float GlideAim = 1.5f;

    /// <summary>How fast the icon closes in on the point that leads it.</summary>
    private const float FollowRate = 10;

    private static readonly Vector2 LandingSpread = new(0.5f, 0.25f);

    public float speed = 2;
    public float randomRangeSpeedFactor = 0.6f;
    public int randomRangePositionFactor = 1;

    // The start, the end of the first phase, and the end of the flight.
    private Vector3 pos0, pos1, pos2;
    private Vector3 restingScale;
    private Vector3 targetPos;
    private Quaternion myRandomRot;
    private float currentSpeed;
    private float factor;

    /// <summary>The pictures, in the order of the icon's children.</summary>
    public enum SpriteType
    {
        diamond = 0,
        star = 1,
        crown = 2,
    }

    public enum Phaze
    {
        scaleUp = 0,
        move = 1,
        scaleDown = 2,
    }

    public Phaze animPhaze { get; private set; }

    /// <summary>Takes the present scale as the resting one.</summary>
    public void Init() => restingScale = Node.LocalScale;

    public void SetSpeed(float value) => speed = value;

    public void ShowPicture(SpriteType type)
    {
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].SetActive(i == (int)type);
    }

    /// <summary>Flies between two world points, after a hop of up to <paramref name="spread"/> to the left and down.</summary>
    public void StartAnim(Vector3 start, Vector3 end, float spread)
    {
        int reach = randomRangePositionFactor;
        Begin(start, new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0), end, spread);
    }

    /// <summary>Like <see cref="StartAnim"/>, but the hop leads roughly towards the end.</summary>
    public void StartAnim2(Vector3 start, Vector3 end, float spread)
    {
        const float samePoint = 0.00001f;
        var way = Vector3.Distance(start, end) > samePoint ? Vector3.Normalize(end - start) : Vector3.Zero;
        Begin(start, Vector3.Transform(way, Maths.Euler(0, 0, Within(MaxFanAngle))), end, spread);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Update()
    {
        float step = Time.RealDelta * currentSpeed;
        switch (animPhaze)
        {
            case Phaze.scaleUp: ScaleUp(step); break;
            case Phaze.move: Move(step); break;
            case Phaze.scaleDown: ScaleDown(step); break;
        }

        Node.Position = Maths.Lerp(Node.Position, targetPos, Time.RealDelta * FollowRate);
    }

    private static float Within(float reach) => Rng.Range(-reach, reach);

    private void Begin(Vector3 start, Vector3 hop, Vector3 end, float spread)
    {
        var miss = new Vector3(Within(LandingSpread.X), Within(LandingSpread.Y), 0) * randomRangePositionFactor;
        (pos0, pos1, pos2) = (start, start + hop * spread, end + miss * spread);
        currentSpeed = speed + Within(randomRangeSpeedFactor);
        myRandomRot = Maths.Euler(0, 0, Within(MaxTilt));
        (animPhaze, factor) = (Phaze.scaleUp, 0);
        (Node.Position, Node.LocalScale, Node.LocalRotation) = (start, Vector3.Zero, Quaternion.Identity);
        Node.SetActive(true);
    }

    private void ScaleUp(float step)
    {
        factor = Maths.Clamp01(factor + step);
        targetPos = Vector3.Lerp(pos0, pos1, factor);
        Node.LocalScale = restingScale * PeakScale * factor;
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, myRandomRot, factor);
        if (factor == 1)
            (animPhaze, factor, Node.LocalScale) = (Phaze.move, 0, restingScale);
    }

    private void Move(float step)
    {
        factor = Maths.Lerp(factor, GlideAim, step);
        targetPos = Maths.Lerp(pos1, pos2, factor);
        if (factor >= 1)
            (animPhaze, factor, currentSpeed) = (Phaze.scaleDown, 0, 2 * currentSpeed);
    }

    private void ScaleDown(float step)
    {
        factor = Maths.Clamp01(factor + step);
        Node.LocalScale = restingScale * PeakScale * (1 - factor);
        Node.LocalRotation = Quaternion.Lerp(myRandomRot, Quaternion.Identity, factor);
        if (factor == 1)
            Hide();
    }
}
