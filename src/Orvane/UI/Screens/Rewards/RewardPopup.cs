namespace Orvane.UI;

/// <summary>A dialog that offers something over the screen that is up.</summary>
public abstract class RewardPopup<T> : ViewBase<T>
    where T : RewardPopup<T>, new()
{
    private const float WayOutDelay = 1.5f;
    private const float UndimSeconds = 0.2f;

    public sealed override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public sealed override bool CanBeActiveWindow => false;

    /// <summary>The reward has been taken. The buttons outlast that by a flight, and must not pay again.</summary>
    protected bool IsTaken { get; set; }

    /// <summary>A flight or an advert may end after the popup has gone, and it closes only once.</summary>
    public sealed override void Close()
    {
        if (WndObject != null)
            base.Close();
    }

    protected static Dictionary<string, object> Round() => new() { ["round"] = GameDataManager.UserTotalGamesFinished };

    /// <summary>Runs a callback that is good for one press.</summary>
    protected static void RunOnce(ref Action<Node>? callback, Node pressed)
    {
        var once = callback;
        callback = null;
        once?.Invoke(pressed);
    }

    protected override void OnOpen() => MViewStyle += ViewStyle.KeepOriginal;

    /// <summary>An advert watched to the end pays, unless the reward was taken meanwhile; one that was not closes the offer.</summary>
    protected void OnAdvertEnded(bool rewarded, Action pay)
    {
        if (IsTaken)
            return;
        if (rewarded)
            pay();
        else
            Close();
    }

    /// <summary>Keeps a button away until the offer has had a moment to be read.</summary>
    protected void ShowLater(Node button)
    {
        button.SetActive(false);
        Delay.Call(WayOutDelay, () => button.OrNull()?.SetActive(true));
    }

    /// <summary>
    /// Flies diamonds to the currency bar, and closes when they land. The caller has stored them already, so that
    /// quitting during the flight loses nothing.
    /// </summary>
    protected void ShowPayout(Node from, int amount)
    {
        IsTaken = true;
        Control("Dim")?.Require<Shape>().FadeTo(0, UndimSeconds);
        ParticlesManager.Instance!.ShowAddCoinAnim(from.Position, amount, Close, playSound: true);
    }
}
