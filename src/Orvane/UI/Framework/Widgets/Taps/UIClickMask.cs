namespace Orvane.UI;

/// <summary>Blocks taps while its node is active, and always lifts again by itself.</summary>
public sealed class UIClickMask : HitArea
{
    public float MaxDelayTime = 6;

    protected override void OnEnable() => StartRoutine(Lift());

    private IEnumerator<Wait> Lift()
    {
        yield return Wait.RealSeconds(MaxDelayTime);
        Node.SetActive(false);
    }
}
