namespace Orvane.UI;

/// <summary>Keeps a node inactive for its first seconds of game time.</summary>
public sealed class DelayEnableAnim : Component
{
    public required Node target;
    public float delay;

    public void FinishAction() => target.SetActive(true);

    protected override void OnCreate() => target.SetActive(false);

    protected override void Start() => After(delay, FinishAction);
}
