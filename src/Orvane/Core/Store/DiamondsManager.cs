namespace Orvane.Core;

/// <summary>The wallet. A balance never turns negative, and each change refreshes its field of the currency bar.</summary>
public sealed class DiamondsManager : Component
{
    private const string VideoCounterKey = "usedDiamondsVideoAdsCounter";

    /// <summary>The coins that one free-coin video pays.</summary>
    public int AdRewardAmount = 100;

    /// <summary>The wallet of the home scene. It is never made on demand.</summary>
    public static DiamondsManager Instance =>
        Scenes.Single<DiamondsManager>() ?? throw new InvalidOperationException("No loaded scene holds the wallet.");

    /// <summary>Shown to the player as diamonds.</summary>
    public int Coins
    {
        get => GameDataManager.GetInt(PrefsType.coins);
        set => Store(PrefsType.coins, value, ResourceOption.Coin);
    }

    public int Stars
    {
        get => GameDataManager.GetInt(PrefsType.crowns);
        set => Store(PrefsType.crowns, value, ResourceOption.Star);
    }

    public int Crowns
    {
        get => GameDataManager.GetInt(PrefsType.crownNum);
        set => Store(PrefsType.crownNum, value, ResourceOption.Crown);
    }

    public bool HasCoin(int amount) => Coins >= amount;

    /// <summary>Takes what there is, without asking: see <see cref="GlobalFunc.PayCost"/>.</summary>
    public void CostCoin(int amount) => Coins = int.CreateSaturating((long)Coins - amount);

    public void AddCoin(int amount) => Coins = int.CreateSaturating((long)Coins + amount);

    public void AddCoinForVideo(int amount) => AddCoin(amount);

    /// <summary>Counts a free-coin video as watched, and pays for it.</summary>
    public void AddCoinForVideo()
    {
        Prefs.SetInt(VideoCounterKey, Prefs.GetInt(VideoCounterKey) + 1);
        AddCoin(AdRewardAmount);
    }

    private void Store(PrefsType balance, int value, int resourceOption)
    {
        GameDataManager.SetInt(balance, Math.Max(0, value));
        GlobalFunc.SendMessage(this, EMessageType.UIFilter, EMessageType.UpdateResource, resourceOption);
    }
}
