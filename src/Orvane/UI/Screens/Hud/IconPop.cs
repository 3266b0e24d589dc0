namespace Orvane.UI;

/// <summary>How a star or a crown that has been won swells and settles. Both sizes are multiples of the one it had.</summary>
internal readonly record struct IconPop(float Peak, float Rest)
{
    private const float GrowRate = 10;
    private const float SettleRate = 15;

    /// <param name="halfGrown">Runs once, half way to the peak.</param>
    public IEnumerator<Wait> Play(Node icon, Action? halfGrown = null)
    {
        var scale = icon.LocalScale;
        for (float grown = 0; grown < 1;)
        {
            grown += Time.Delta * GrowRate;
            icon.LocalScale = scale * Maths.Lerp(1, Peak, grown);
            if (grown > 0.5f)
            {
                halfGrown?.Invoke();
                halfGrown = null;
            }

            yield return Wait.Frame;
        }

        for (float settled = 0; settled < 1;)
        {
            settled += Time.Delta * SettleRate;
            icon.LocalScale = scale * Maths.Lerp(Peak, Rest, settled);
            yield return Wait.Frame;
        }
    }
}
