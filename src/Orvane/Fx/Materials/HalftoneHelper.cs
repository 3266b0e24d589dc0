namespace Orvane.Fx;

/// <summary>Sweeps a material's float evenly between two values, and takes the next texture after each sweep.</summary>
public sealed class HalftoneHelper : TextureSweep
{
    public string keyword = "_Position";
    public float startPoint;
    public float endPoint = 1;

    protected override void Advance(Material material, float step)
    {
        if (Loop(step))
        {
            ShowPair(material, ind, ind > 0 ? ind - 1 : tex.Length - 1, bFirst: flip);
            ind = (ind + 1) % tex.Length;
        }

        material.SetFloat(keyword, float.Lerp(startPoint, endPoint, Directed(Progress)));
    }
}
