using static Orvane.Fx.SpriteParticleAnim;

namespace Orvane.Fx;

public sealed partial class ParticlesManager
{
    private const float SpendInterval = 0.01f;
    private const float SpendSeconds = 1;

    private static readonly Swarm Earned = new(SpriteType.diamond, ValuePerIcon: 10, Depth: 10, DepthStep: 0.1f, Spread: 0.5f);
    private static readonly Swarm Spent = Earned with { ValuePerIcon = 20, DepthStep = 0.01f };
    private static readonly Swarm Notes = Earned with { ValuePerIcon = 1, Depth = 1, DepthStep = 0.01f, Spread = 0.25f };

    /// <summary>Where the currency bar shows the diamonds, if there is a bar.</summary>
    private static Vector3? CoinItem =>
        UIRoot.Exists ? UIRoot.Instance.ResourceBar?.GetResourceItem(ResourceOption.Coin)?.Position : null;

    /// <summary>Flies a diamond for every 10 from a world point to the currency bar. Without a bar it finishes at once.</summary>
    public void ShowAddCoinAnim(Vector3 start, int diamondsValue, Action? finish, bool playSound)
    {
        if (LaunchToBar(Earned, start, diamondsValue))
            FinishLater(finish, playSound);
        else
            finish?.Invoke();
    }

    /// <summary>
    /// Streams a diamond for every 20 from the currency bar to a world point. It always finishes: without a bar, at once.
    /// </summary>
    public void ShowCostCoinAnim(Vector3 target, int diamondsValue, Action? finish, bool playSound)
    {
        if (CoinItem is { } coinItem)
            StartRoutine(Spend(coinItem, target, diamondsValue, finish, playSound));
        else
            finish?.Invoke();
    }

    /// <summary>Flies a diamond for every 3 from a world point to the currency bar.</summary>
    public void ShowDiamondsAnim(Vector3 start, int diamondsValue) => LaunchToBar(Collected, start, diamondsValue);

    /// <summary>Flies so many diamonds from a screen point to the currency bar.</summary>
    public void ShowNoteAnim(Vector2 start, int noteValue) => LaunchToBar(Notes, ScreenToWorldPosition(start), noteValue);

    private bool LaunchToBar(Swarm swarm, Vector3 start, int value)
    {
        if (CoinItem is not { } coinItem)
            return false;

        Launch(swarm, start, coinItem, value);
        return true;
    }

    private IEnumerator<Wait> Spend(Vector3 start, Vector3 end, int value, Action? finish, bool playSound)
    {
        for (int i = 0; i < value / Spent.ValuePerIcon; i++)
        {
            LaunchIcon(Spent, start, end, i);
            if (playSound)
                SoundManager.Instance?.Play(SoundManager.Sound.coin);
            yield return Wait.Seconds(SpendInterval);
        }

        yield return Wait.Seconds(SpendSeconds);
        finish?.Invoke();
    }
}
