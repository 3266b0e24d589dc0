using System.Globalization;

namespace Orvane.UI;

/// <summary>Reads out the frame rates of the last second, and the longest of the recent frames.</summary>
public sealed class DebugFps : Component
{
    private const int BUFOR_LENGTH = 200;
    private const float ValiditySeconds = 1;

    public required Label txt;

    private readonly float[] fpsVals = new float[BUFOR_LENGTH];
    private readonly double[] fpsValsValidityTime = new double[BUFOR_LENGTH];
    private readonly float[] updateTimes = new float[BUFOR_LENGTH];
    private int updateTimesIndex;

    /// <summary>Puts the overlay over every window, or takes it away again.</summary>
    public static void Show()
    {
        var layer = UIRoot.Instance.SafeLayer(ECanvasLayer.Guide);
        if (layer.GetInChildren<DebugFps>() is { } overlay)
            overlay.Node.Destroy();
        else
            Resources.Template(nameof(DebugFps))!.Instantiate(layer);
    }

    protected override void Start() => Array.Fill(fpsValsValidityTime, -1);

    // In real time, so that a paused game does not divide by zero.
    protected override void Update()
    {
        if (Time.RealDelta <= 0)
            return;
        float fps = 1 / Time.RealDelta;
        updateTimes[updateTimesIndex] = Time.RealDelta * TimeSpan.MillisecondsPerSecond;
        updateTimesIndex = (updateTimesIndex + 1) % BUFOR_LENGTH;
        Record(fps);

        float[] counted = Array.FindAll(fpsVals, value => value != 0);
        txt.Text = string.Create(CultureInfo.InvariantCulture, $"""
            FPS: {fps:F1}
            COUNTED FPS: {counted.Length}
            AVERAGE FPS: {counted.Average():F1}
            MIN FPS: {counted.Min():F1}
            MAX FPS: {counted.Max():F1}
            maxUpdTime = {updateTimes.Max():F1}
            """);
    }

    /// <summary>Puts a rate in the first slot that has run out, and empties the others that have.</summary>
    private void Record(float fps)
    {
        bool enterFps = true;
        for (int slot = 0; slot < BUFOR_LENGTH; slot++)
        {
            if (fpsValsValidityTime[slot] >= Time.RealTime)
                continue;
            fpsVals[slot] = enterFps ? fps : 0;
            if (enterFps)
                fpsValsValidityTime[slot] = Time.RealTime + ValiditySeconds;
            enterFps = false;
        }
    }
}
