namespace Orvane.Fx;

/// <summary>Hands its items out in turn, whether or not the last user is done with them.</summary>
internal sealed class RoundRobin<T>(IReadOnlyList<T> items)
{
    private int last = -1;

    public T Next() => items[last = (last + 1) % items.Count];
}
