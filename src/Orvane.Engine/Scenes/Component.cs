namespace Orvane.Engine;

/// <summary>Behaviour on a node, run by the callbacks that it overrides.</summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsActive { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Callback Scheduled { get; set; }

    public sealed override void DestroyNow()
    {
        Node.Components.Remove(this);
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (IsCreated)
            Invoke(Callback.Destroy);
    }

    /// <summary>Runs once, when the node is first active in a scene: after the template's values are set, parents first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame callback.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>The last step before drawing, for components that size or place nodes.</summary>
    protected virtual void Arrange() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background or came back. One return is also sent in the first frame.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Changes how this node and its descendants are drawn and hit.</summary>
    internal virtual void Modify(ref DrawState state, DrawList list) { }

    /// <summary>Brings the callbacks heard so far in line with the state now. Any of them may change that state again.</summary>
    internal void Sync()
    {
        if (!IsCreated && !IsDestroyed && Node.ActiveInScene)
        {
            IsCreated = true;
            Invoke(Callback.Create);
        }

        if (IsDestroyed || !Node.ActiveInScene)
            StopAllRoutines();

        bool active = enabled && !IsDestroyed && Node.ActiveInScene;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active)
            App.Current.Scheduler.Add(this);
        Invoke(active ? Callback.Enable : Callback.Disable);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Arrange: Arrange(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.AppPause: OnAppPause(true); break;
                case Callback.AppResume: OnAppPause(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            App.Current.Report(exception);
        }
    }
}
