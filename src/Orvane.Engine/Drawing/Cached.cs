namespace Orvane.Engine;

/// <summary>A native object that is made again only when what it is made from changes.</summary>
internal sealed class Cached<TKey, TValue> where TKey : IEquatable<TKey> where TValue : class, IDisposable
{
    private TKey key = default!;
    private TValue? value;

    public TValue Get(TKey wanted, Func<TKey, TValue> make)
    {
        if (value != null && key.Equals(wanted))
            return value;

        Clear();
        key = wanted;
        return value = make(wanted);
    }

    public void Clear()
    {
        value?.Dispose();
        value = null;
    }
}
