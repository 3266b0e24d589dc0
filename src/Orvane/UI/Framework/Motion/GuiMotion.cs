namespace Orvane.UI;

/// <summary>
/// A component that eases something between a shown and a hidden state, in real time.
/// It is enabled only while it moves, so an idle one costs nothing.
/// </summary>
public abstract class GuiMotion : Component
{
    /// <summary>A motion is over after 1 / speed seconds at the latest.</summary>
    public float speed = 0.5f;

    private double tmpTime;

    /// <summary>The direction of the present motion, or of the last.</summary>
    public bool show { get; protected set; }

    /// <summary>Seconds since the motion began.</summary>
    protected float Elapsed => (float)(Time.RealTime - tmpTime);

    protected void Begin(bool showing) => (tmpTime, show, Enabled) = (Time.RealTime, showing, true);

    /// <summary>The share of what is left to cover in this frame. It grows with time, which eases the motion in.</summary>
    protected float Step(float delay = 0) => Maths.Clamp01((Elapsed - delay) * speed);
}
