namespace Orvane.Core;

/// <summary>A plain manager, made on first use and kept for as long as the app runs.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => App.Shared<T>();
}
