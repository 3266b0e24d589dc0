namespace Orvane.UI;

/// <summary>The sorting layers, one for each kind of window.</summary>
public enum ESortingLayer
{
    Default = 0,
    SubWindow = 1,
    Popup = 2,
    MessageBox = 3,
    Common = 4,
    Guide = 5,
}

/// <summary>Sorts the node's particles among the windows.</summary>
public sealed class ParticleSystemDepth : Component
{
    public ESortingLayer layer;
    public int sortingOrder;

    protected override void OnEnable()
    {
        var particles = Node.Require<ParticleSystem>();
        (particles.SortingLayer, particles.SortingOrder) = ((int)layer, sortingOrder);
    }
}
