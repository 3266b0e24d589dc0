namespace Orvane.Game;

/// <summary>A part of a tile or of the scenery that follows the colour step, a moment after it changes.</summary>
public abstract class ThemeStepFollower : Component
{
    /// <summary>While false, changes of the colour step pass this part by.</summary>
    public bool enableDelegate = true;

    public float delayTime = 0.2f;

    private Routine? pendingChange;

    /// <summary>How many steps the part has a look for.</summary>
    protected abstract int StepCount { get; }

    /// <summary>Takes on a step's look at once. A step that the part has no look for changes nothing.</summary>
    public void Apply(int step)
    {
        if (HasStep(step))
            Show(step);
    }

    protected bool HasStep(int step) => step >= 0 && step < StepCount;

    protected abstract void Show(int step);

    protected override void OnCreate() => ThemeManager.ThemeColorChanged += Follow;

    protected override void OnDestroy() => ThemeManager.ThemeColorChanged -= Follow;

    protected virtual void Follow(int step)
    {
        if (!enableDelegate)
            return;

        // The wait outlasts a deactivation, so that a tile pooled meanwhile does not come back in the old colour.
        pendingChange?.Stop();
        if (delayTime > 0 && Node.ActiveInScene)
            pendingChange = After(delayTime, () => Apply(step));
        else
            Apply(step);
    }
}
