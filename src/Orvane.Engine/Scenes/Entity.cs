using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>What nodes and components share: they can be destroyed, and references to them outlive that.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => App.Current.Graph.Doom(this);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delay) => Delay.Call(delay, Destroy);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns a destroyed entity into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
