namespace Orvane.UI;

/// <summary>A piece of furniture: an outline of itself until it is bought.</summary>
public sealed class Part : Component
{
    public const string ScaleAnimation = "ScaleAnimation";

    private const int Bought = 1;

    /// <summary>The price bubble opens to the left.</summary>
    public bool leftShow;

    public string partIndex = "";
    public UnlockType unlockType;

    /// <summary>The badge of each <see cref="UnlockType"/>.</summary>
    public required Node[] unlockStates;

    public int unlockPrice = 200;

    /// <summary>The light, steam or music that the piece gives off once it is there.</summary>
    public required Node life;

    public required ParticleSystem sparks;

    /// <summary>1 once it is bought.</summary>
    public int State
    {
        get => Prefs.GetInt("part_" + partIndex);
        set => Prefs.SetInt("part_" + partIndex, value);
    }

    /// <summary>False in a closed room, where it wears no badge and cannot be clicked.</summary>
    public bool IsOnSale
    {
        get => Node.Require<Button>().Interactable;
        set
        {
            Node.Require<Button>().Interactable = value;
            ShowBadge();
        }
    }

    private Node unlockObject => unlockStates[(int)unlockType];

    public void InitPart()
    {
        ShowBadge();
        UpdateState();
    }

    public void UpdateState()
    {
        bool isBought = State == Bought;
        Node.Child("Mask").SetActive(!isBought);
        Node.Require<Image>().Enabled = isBought;
        life.SetActive(isBought);

        // Pieces overlap, and one that is bought must not take the taps of one that is not.
        Node.Require<CanvasGroup>().TakesPointer = !isBought;
    }

    public void AnimScale()
    {
        Node.Require<Animator>().Play(ScaleAnimation);
        sparks.Play();
    }

    protected override void OnCreate()
    {
        InitPart();
        Node.Require<Button>().Clicked += Offer;
    }

    private void ShowBadge()
    {
        foreach (var badge in unlockStates)
            badge.SetActive(IsOnSale && badge == unlockObject);
    }

    private void Offer()
    {
        if (State == Bought)
            return;
        AnalyDataHelper.Track(
            EventName.town_confirm_open, new() { ["coin"] = DiamondsManager.Instance.Coins, ["part"] = partIndex });

        // The bubble stays where it opens, so the rooms must not glide on under it.
        Node.GetInParents<ScrollView>()?.StopMovement();
        UICostConfirm.Instance?.ShowConfirm(unlockObject, leftShow, unlockPrice, onPaid: () => State = Bought, Reveal);
    }

    private void Reveal()
    {
        if (IsDestroyed)
            return;
        UpdateState();
        AnimScale();
    }
}
