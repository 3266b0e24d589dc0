namespace Orvane.Engine;

/// <summary>Scratch lists for code that may be entered again while it walks one.</summary>
internal sealed class ListPool<T>
{
    private readonly Stack<List<T>> spare = [];

    public static List<T> Rent() => App.Shared<ListPool<T>>().spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        App.Shared<ListPool<T>>().spare.Push(list);
    }
}
