namespace Orvane.UI;

/// <summary>A tile that shows one reward: a song, a skin or diamonds.</summary>
public sealed class UIRewardInfo : Component
{
    public required Label showNum;
    public required Image showIcon;

    /// <summary>The small "X" before a number.</summary>
    public required Node timesSign;

    /// <summary>Shown once the reward is claimed.</summary>
    public required Node getObj;

    /// <summary>Shown while the reward can be claimed.</summary>
    public required Node rewareObj;

    private Action? onClickCallback;

    public RewardState rewardState { get; private set; }

    /// <param name="data">Anything but a song, a theme or diamonds leaves the picture and the words as they are.</param>
    public void SetData(object? data, Action? onClick = null)
    {
        switch (data)
        {
            case SongData song:
                showIcon.Node.Require<CoverView>().Show(song);
                TextNum(1);
                break;
            case ThemeData theme:
                showIcon.Sprite = SpriteManager.GetSprite(theme.ImageName);
                TextString(UILocalization.Name("newskin"));
                break;
            case DiamondData diamonds:
                showIcon.Sprite = SpriteManager.GetSprite("icon_diamond_144");
                TextNum(diamonds.Count);
                break;
        }

        onClickCallback = onClick;
        SetState(RewardState.NotEarned);
    }

    public void SetState(RewardState state)
    {
        rewardState = state;
        getObj.SetActive(state == RewardState.Claimed);
        rewareObj.SetActive(state == RewardState.Claimable);
    }

    public void TextNum(int count)
    {
        showNum.Text = $"{count}";
        timesSign.SetActive(true);
    }

    public void TextString(string text)
    {
        showNum.Text = text;
        timesSign.SetActive(false);
    }

    public void OnClickGetReward() => onClickCallback?.Invoke();
}
