namespace Orvane.Fx;

/// <summary>Sweeps a material from one texture to the next, round and round a list of them.</summary>
public abstract class TextureSweep : Component
{
    public const string SecondTexture = "_MainTexB";

    /// <summary>The material of the node's renderer, unless set.</summary>
    public Material? diffuseMap;

    public Sprite[] tex = [];

    /// <summary>Sweeps from 0 to 1 instead of from 1 to 0.</summary>
    public bool flip;

    /// <summary>The rest after each sweep, in sweeps.</summary>
    public float delay;

    /// <summary>Hundredths of a sweep a second.</summary>
    public float speed = 10;

    /// <summary>Counts through the textures.</summary>
    protected int ind = 1;

    /// <summary>Sweeps since the textures last changed.</summary>
    private float timecounterLoop;

    /// <summary>How far the present sweep has come, 0 to 1.</summary>
    protected float Progress => Maths.Clamp01(timecounterLoop);

    /// <summary>Moves on by a share of a sweep, and writes the material.</summary>
    protected abstract void Advance(Material material, float step);

    /// <returns>Whether a new sweep has begun, which needs new textures.</returns>
    protected bool Loop(float step)
    {
        timecounterLoop += step;
        if (timecounterLoop <= delay + 1)
            return false;

        timecounterLoop = 0;
        return true;
    }

    protected float Directed(float progress) => flip ? progress : 1 - progress;

    /// <summary>Shows the texture B first and A second, or the other way round. An index past the list wraps.</summary>
    protected void ShowPair(Material material, int indexA, int indexB, bool bFirst)
    {
        var (a, b) = (tex[indexA % tex.Length], tex[indexB % tex.Length]);
        material.SetTexture(Material.MainTexture, bFirst ? b : a).SetTexture(SecondTexture, bFirst ? a : b);
    }

    protected sealed override void Start() => diffuseMap ??= Node.Get<IShaded>()?.Material;

    protected sealed override void Update()
    {
        if (diffuseMap != null && tex.Length > 0)
            Advance(diffuseMap, Time.Delta * speed / 100);
    }
}
