namespace Orvane.UI;

/// <summary>One star reward, which a tap claims once it is earned.</summary>
public sealed class UIRewardItem : Component
{
    /// <summary>What the flight shows, whatever the reward pays.</summary>
    private const int FlownDiamonds = 20;

    /// <summary>The look of each <see cref="RewardState"/>.</summary>
    public required Node[] stateTagObjects;

    public required Label showNum;

    /// <summary>Shows what the reward pays, while it can be claimed.</summary>
    public required Label showAmount;

    public required ParticleSystem sparks;

    private RewardData? rewardData;

    public RewardState State
    {
        get;
        set
        {
            field = value;
            foreach (var (index, look) in stateTagObjects.Index())
                look.SetActive(index == (int)value);
            showAmount.Node.SetActive(value == RewardState.Claimable);
        }
    }

    public void Init(RewardData row)
    {
        rewardData = row;
        TextNum(row.NeedNum);
        showAmount.Text = LanguageManager.Signed($"+{row.Num}");
    }

    public void TextNum(int stars) => showNum.Text = $"{stars}";

    protected override void Start() => Node.OnClick(Claim);

    private static void PlayCoins() => SoundManager.Instance?.Play(SoundManager.Sound.coins);

    private void Claim()
    {
        SoundManager.PlayClick();
        if (State != RewardState.Claimable || rewardData is not { } row)
            return;

        // The claim and its diamonds are stored in one frame, so that quitting during the flight loses nothing.
        row.Rewarded = 1;
        DiamondsManager.Instance.AddCoin(row.Num);
        State = RewardState.Claimed;
        sparks.Play();
        ParticlesManager.Instance!.ShowAddCoinAnim(Node.Position, FlownDiamonds, PlayCoins, playSound: true);

        AppAnalyticsHelper.FireEvent(Event_Type.click_reward_get, new() { ["id"] = row.ID, ["num"] = row.NeedNum });
        AnalyDataHelper.Track(EventName.click_overpage_starreward, new() { ["page_id"] = AppAnalyticsHelper.pageId });
        AnalyDataHelper.Track(EventName.gain_coin, new() { ["way"] = "starreward", ["value"] = row.Num });
    }
}
