namespace Orvane.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Sets everything that the state animates, for a progress from 0 to 1.</param>
/// <param name="Ended">Runs when a state that does not loop has played out.</param>
public sealed record AnimationState(string Name, float Length, Action<float> Pose, bool Loops = false, Action? Ended = null);

/// <summary>Plays one of its named states at a time. A state that does not loop holds its last pose.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, bool> switchValues = [];

    /// <summary>Named bools, each with the states that it plays when it turns on and off.</summary>
    public Dictionary<string, (string On, string Off)> Switches { get; } = [];

    /// <summary>Plays the first state whenever the animator becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool UsesRealTime { get; set; }
    public float Speed { get; set; } = 1;
    public AnimationState? Current { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current state.</summary>
    public float Elapsed { get; private set; }

    public AnimationState? State(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>Plays the first state from its start.</summary>
    public void Play() => Play(states[0].Name);

    /// <summary>Plays a state, and shows its pose at once. A name that is no state changes nothing.</summary>
    public void Play(string name, float fromSeconds = 0)
    {
        if (State(name) is not { } state)
            return;

        (Current, Elapsed, IsPlaying) = (state, fromSeconds, true);
        Pose(state);
    }

    public void Stop() => IsPlaying = false;

    public bool GetBool(string name) => switchValues.GetValueOrDefault(name);

    /// <summary>Turns one of the <see cref="Switches"/>, which all start off. Only a change plays anything.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;

        switchValues[name] = value;
        if (Switches.TryGetValue(name, out var choice))
            Play(value ? choice.On : choice.Off);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void Update()
    {
        if (!IsPlaying || Current == null)
            return;

        Elapsed += (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        Pose(Current);
    }

    private void Pose(AnimationState state)
    {
        if (state.Loops)
            Elapsed %= state.Length;

        IsPlaying = Elapsed < state.Length;
        state.Pose(IsPlaying ? Elapsed / state.Length : 1);
        if (!IsPlaying)
            state.Ended?.Invoke();
    }
}
