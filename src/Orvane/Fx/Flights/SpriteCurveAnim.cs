/*
 * StartAnim fixes the course and activates the node; Update then derives each position from the
 * elapsed time and deactivates the node on arrival.
 */
namespace Orvane.Fx;

/// <summary>A diamond that swings out to the right on its way between two world points, in real time.</summary>
public sealed class SpriteCurveAnim : Component
{
    private const float MinSwing = 2;
    private const float MaxSwing = 3;

    public float speed = 2;

    private Vector3 from, to;
    private float widestX;
    private float duration;
    private float elapsed;

    public void StartAnim(Vector3 start, Vector3 end, float time = 1)
    {
        (from, to, duration, elapsed) = (start, end, time, 0);
        widestX = start.X + Rng.Range(MinSwing, MaxSwing);
        Node.Position = start;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        // Speed shortens the flight: at the defaults, 2 over a time of 1, it lasts half a second.
        elapsed += Time.RealDelta * speed;
        float progress = elapsed / duration;
        // X turns at widestX halfway: progress 0.25 eases to 0.5, midway from from.X to widestX.
        float x = progress < 0.5f
            ? float.Lerp(from.X, widestX, Ease.InOutSine.At(2 * progress))
            : float.Lerp(widestX, to.X, Ease.InOutSine.At(2 * progress - 1));
        Node.Position = Vector3.Lerp(from, to, Ease.InOutSine.At(progress)) with { X = x };
        Node.SetActive(progress < 1);
    }
}
