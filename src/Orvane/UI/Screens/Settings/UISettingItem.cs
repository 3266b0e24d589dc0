/*
 * Draws one settings row and reports taps on it. OnCreate ties the node's button to OnClick, which
 * passes settingType to clickAction. The tap itself changes nothing here: a new look appears once
 * the owner writes State or StringText.
 */
namespace Orvane.UI;

/// <summary>One row of the settings page.</summary>
public sealed class UISettingItem : Component
{
    public const int On = 0;
    public const int Off = 1;

    /// <summary>What the row shows in each of its states.</summary>
    public UIObjectList[] showObjectList = [];

    public SettingItemType settingType;
    public Action<SettingItemType>? clickAction;
    public Label? stringText;
    public UISwitcher? switcher;

    public int State
    {
        get;
        set
        {
            field = value;
            // Hiding comes first, so an object shared by two groups ends up visible. A state
            // without a group, such as 1 with a single group, leaves them all hidden.
            Array.ForEach(showObjectList, group => group.Hide());
            showObjectList.ElementAtOrDefault(value)?.Show();
            switcher?.IsOn = value == On;
        }
    }

    public bool Activate
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    /// <summary>The row's value, if it shows one.</summary>
    public string StringText
    {
        get => stringText?.Text ?? "";
        set => stringText?.Text = value;
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    private void OnClick()
    {
        GameLog.Debug("On Click Selected " + settingType);
        clickAction?.Invoke(settingType);
    }
}
