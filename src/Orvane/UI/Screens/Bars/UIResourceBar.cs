/*
 * Ties each currency to a field that reads its amount from DiamondsManager through a getter.
 * Initialize builds the fields and starts listening for UpdateResource, whose payload is stored in
 * Data; OnUpdate then takes the changed bits from Data and refreshes the fields. OnClose ends the
 * listening.
 */
namespace Orvane.UI;

/// <summary>The bar that shows the wallet: stars, crowns and diamonds.</summary>
public sealed class UIResourceBar(Node parent) : UIItem(parent)
{
    private readonly OrderedDictionary<int, UIResourceItem> resources = [];
    /// <summary>
    /// Passed by reference to DebugWnd.Knock, so the count carries over from one click to the next
    /// for as long as this bar lives.
    /// </summary>
    private int clickCount;

    public override string TemplateName => nameof(UIResourceBar);

    /// <summary>The <see cref="ResourceOption"/> bits of the last change that named any.</summary>
    public int Style { get; private set; }

    /// <param name="key">One <see cref="ResourceOption"/>.</param>
    public UIResourceItem? GetResourceItem(int key) => resources.GetValueOrDefault(key);

    /// <summary>
    /// Listens for ResourceChanged, a different message from the UpdateResource that the bar itself
    /// hears. OnClose does not remove these handlers, so whoever adds one must remove it.
    /// </summary>
    public void AddValueChangeListener(Action<Message> handler) => GlobalFunc.AddListener(EMessageType.ResourceChanged, handler);

    public void RemoveValueChangeListener(Action<Message> handler) =>
        GlobalFunc.RemoveListener(EMessageType.ResourceChanged, handler);

    public void OnDebugBtnClick() => DebugWnd.Knock(ref clickCount, returnTo: HomeNewWnd.Instance);

    protected override bool Initialize()
    {
        AddField("StarRoot", ResourceOption.Star, () => DiamondsManager.Instance.Stars, _ => GameLog.Debug("OnAddGemClick  "));
        AddField("CrownRoot", ResourceOption.Crown, () => DiamondsManager.Instance.Crowns, onClick: null);
        AddField("CoinRoot", ResourceOption.Coin, () => DiamondsManager.Instance.Coins, _ => OnAddResCoinClick());
        GlobalFunc.AddListener(EMessageType.UpdateResource, OnUpdateResource);
        return base.Initialize();
    }

    protected override void OnUpdate()
    {
        // Data that is null or not an int leaves Style at its previous value, but the fields are
        // refreshed either way, not just those whose bits are set.
        if (Data is int option)
            Style = option;
        foreach (var item in resources.Values)
            item.Update();
    }

    /// <summary>
    /// Pairs with the AddListener in Initialize and must name the same method, or the closed bar
    /// would stay registered.
    /// </summary>
    protected override void OnClose() => GlobalFunc.RemoveListener(EMessageType.UpdateResource, OnUpdateResource);

    private static void OnAddResCoinClick()
    {
        GameLog.Debug("OnAddResCoinClick  ");
        AppAnalyticsHelper.FireEvent(Event_Type.click_open_addcoin, new() { ["page_id"] = AppAnalyticsHelper.pageId });
        GlobalFunc.ShowFreeDiamondBox();
        SoundManager.PlayClick();
    }

    /// <summary>
    /// Assigning by key means that a second field for the same currency would replace the first in
    /// the list instead of throwing.
    /// </summary>
    private void AddField(string name, int key, UIResourceItem.ValueGetter getter, Action<PointerEvent>? onClick) =>
        resources[key] = new UIResourceItem(Root.RequireControl(name), key, getter) { onAddClick = onClick };

    private void OnUpdateResource(Message message)
    {
        GameLog.Warn("OnUpdateResource Data");
        Data = message.Data;
    }
}
