namespace Orvane.UI;

/// <summary>A busy sign: some nodes spin, while a radial fill drains one way round and fills up the other.</summary>
public abstract class FillSpinner : Component
{
    public Graphic? fillImage;
    public Node[] rotateTrans = [];

    /// <summary>One for each of <see cref="rotateTrans"/>, in degrees a step.</summary>
    public float[] rotateSpeed = [];

    public float currentFilling;

    protected void Spin(float steps)
    {
        for (int i = 0; i < rotateTrans.Length; i++)
            rotateTrans[i].Rotate(0, 0, rotateSpeed[i] * steps);
    }

    protected void Fill(float amount)
    {
        if (fillImage == null)
            return;

        bool drains = fillImage.FillMethod == FillMethod.Clockwise;
        currentFilling += drains ? -amount : amount;
        if (amount > 0 && (drains ? currentFilling <= 0 : currentFilling >= 1))
            fillImage.FillMethod = drains ? FillMethod.CounterClockwise : FillMethod.Clockwise;
        fillImage.FillAmount = currentFilling;
    }
}

/// <summary>A spinner that runs on game time, and can show real progress instead of filling by itself.</summary>
public sealed class UILoadingCircle : FillSpinner
{
    public bool autoFill = true;
    public float fillSpeed = 0.033f;

    /// <summary>Steps a second.</summary>
    public float speed = 50;

    public void UpdateProgress(float progress) => currentFilling = progress;

    protected override void Update()
    {
        float steps = Time.SmoothDelta * speed;
        Spin(steps);
        Fill(autoFill ? fillSpeed * steps : 0);
    }
}

/// <summary>A spinner that takes a step in every frame, whatever the time scale.</summary>
public sealed class WaitingAnim : FillSpinner
{
    public float speed = 0.033f;

    protected override void Update()
    {
        Spin(1);
        Fill(speed);
    }
}
