namespace Orvane.UI;

/// <summary>Sends a pooled effect back by itself, some game time after each showing.</summary>
public sealed class ObjectRecycle : Component
{
    public float daleyTimer = 0.5f;

    protected override void OnEnable() => StartRoutine(RecycleLater());

    private IEnumerator<Wait> RecycleLater()
    {
        yield return Wait.Seconds(daleyTimer);
        Node.Recycle();
    }
}
