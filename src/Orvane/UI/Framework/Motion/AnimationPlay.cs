namespace Orvane.UI;

/// <summary>Plays the state "Anim" of the node's animator.</summary>
public sealed class AnimationPlay : Component
{
    private const string StateName = "Anim";

    /// <summary>Keeps the node inactive until it is played.</summary>
    public bool disableGameobjectAtStart;

    public float animationSpeed = 1;
    public bool playAutomatically;
    public bool randomizeStart;

    private Animator anim => Node.Require<Animator>();

    public void Play() => PlayFromTime(randomizeStart ? Rng.Range(0, anim.State(StateName)?.Length ?? 0) : 0);

    public void PlayFromTime(float t)
    {
        if (disableGameobjectAtStart)
            Node.SetActive(true);
        anim.Play(StateName, t);
    }

    /// <summary>Shows one moment of the animation, standing still.</summary>
    public void SetCursorToTime(float t)
    {
        PlayFromTime(t);
        anim.Stop();
    }

    protected override void Start()
    {
        if (animationSpeed != 1)
            anim.Speed = animationSpeed;
        if (disableGameobjectAtStart)
            Node.SetActive(false);
        if (playAutomatically)
            Play();
    }
}
