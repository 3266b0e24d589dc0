namespace Orvane.Engine;

public sealed partial class App
{
    private readonly Dictionary<Type, object> shared = [];

    /// <summary>The running app's one <typeparamref name="T"/>, made on first use. This is where a class keeps its "static" state.</summary>
    public static T Shared<T>() where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>What was provided or made as <typeparamref name="T"/>, if anything.</summary>
    public static T? Find<T>() where T : class => (T?)Current.shared.GetValueOrDefault(typeof(T));

    /// <summary>Hands the app a service. The app disposes of it when it ends.</summary>
    public T Provide<T>(T service) where T : class
    {
        shared[typeof(T)] = service;
        return service;
    }

    private void DisposeShared()
    {
        foreach (var service in shared.Values.OfType<IDisposable>().Distinct().Reverse().ToArray())
            Guard(service.Dispose);
        shared.Clear();
    }
}
