/*
 * Shows one amount, read through getter, in a label and cuts large sums to 亿 or 万. Refresh does
 * the work: it runs at Start and on each UpdateResource message between OnCreate and OnDestroy.
 * Set getter before Start, or the label shows 0 until the next message.
 */
namespace Orvane.UI;

/// <summary>A currency field that stands on its own, and shortens large sums in the Chinese way.</summary>
public sealed class UIResourceItem2 : Component
{
    private const int tenthousand = 10_000;
    private const int million = 1_000_000;
    private const int handredmillion = 100_000_000;
    private const int thousandmillion = 1_000_000_000;

    public required Label value;
    public required Node btnAdd;
    public UIResourceItem.ValueGetter? getter;
    public Action? onAddClick;
    public ECostType type = ECostType.Coin;

    /// <summary>What a tap on the add button sends.</summary>
    public GameMessageType messageType = GameMessageType.NONE;

    private int curValue;

    protected override void OnCreate()
    {
        btnAdd.OnClick(OnAddClick);
        MessageBus.Current.Subscribe(EMessageType.UpdateResource, OnUpdateResource, EMessageType.UIFilter);
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy() => GlobalFunc.RemoveListener(EMessageType.UpdateResource, OnUpdateResource);

    /// <summary>
    /// Both limits are exclusive: 1,234,567,890 becomes "12.3亿" and 1,234,567 becomes "123.4万", but
    /// exactly 1,000,000 is still written out in full.
    /// </summary>
    private static string Format(int amount) => amount switch
    {
        > thousandmillion => InUnitsOf(handredmillion, amount) + "亿",
        > million => InUnitsOf(tenthousand, amount) + "万",
        _ => amount.ToString("N0", Const.cultureInfo),
    };

    /// <summary>Cut, not rounded, after one decimal.</summary>
    private static string InUnitsOf(int unit, int amount) => (amount / (unit / 10) / 10m).ToString("0.#", Const.cultureInfo);

    private void OnUpdateResource(Message message) => Refresh();

    private void Refresh()
    {
        int old = curValue;
        curValue = getter?.Invoke() ?? 0;
        value.Text = Format(curValue);
        // The first reading replaces the initial 0, so it is not announced; neither is a later
        // rise from 0.
        if (curValue != old && old > 0)
            GlobalFunc.SendMessage(this, EMessageType.UIFilter, EMessageType.ResourceChanged, this);
    }

    private void OnAddClick()
    {
        if (messageType == GameMessageType.NONE)
            return;
        onAddClick?.Invoke();
        GlobalFunc.SendMessage(messageType);
    }
}
