namespace Orvane.Fx;

/// <summary>A slide show in a material: a float blends two textures, which change whenever it has run its course.</summary>
public sealed class SlideShowHelper : TextureSweep
{
    public string Keyword = "_Progress";
    public LoopTypes SpinMode;

    private float timecounter;
    private bool pingpongisAdding = true;

    public enum LoopTypes
    {
        /// <summary>Like <see cref="loop"/>, easing in and out.</summary>
        sin = 0,
        loop = 1,

        /// <summary>There and back, changing the texture that is out of sight.</summary>
        pingpong = 2,
    }

    protected override void Advance(Material material, float step)
    {
        if (SpinMode == LoopTypes.pingpong)
            PingPong(material, step);
        else
            Repeat(material, step);
        material.SetFloat(Keyword, Maths.Clamp01(timecounter));
    }

    private void Repeat(Material material, float step)
    {
        if (Loop(step))
        {
            int old = Math.Min(ind, tex.Length - 1);
            ind = (old + 1) % tex.Length;
            ShowPair(material, ind, old, bFirst: flip);
        }

        timecounter = Directed(SpinMode == LoopTypes.sin ? Ease.InOutSine.At(Progress) : Progress);
    }

    private void PingPong(Material material, float step)
    {
        timecounter += pingpongisAdding ? step : -step;
        if (timecounter <= delay + 1 && timecounter >= -delay)
            return;

        (timecounter, pingpongisAdding) = (Maths.Clamp01(timecounter), !pingpongisAdding);
        if (ind >= 2 * tex.Length - 1)
        {
            ind = 0;
            ShowPair(material, 0, 1, bFirst: true);
            return;
        }

        int shown = (ind + 1) % tex.Length;
        ShowPair(material, shown, shown + 1, bFirst: int.IsOddInteger(ind));
        ind++;
    }
}
