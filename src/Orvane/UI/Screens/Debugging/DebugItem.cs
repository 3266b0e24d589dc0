/*
 * Turns one debug command into a row with a label, a button and, for some commands, an input
 * field. DebugWnd calls Init on each copy of the row; from then on a click passes through
 * OnBtnClick to Run, which switches on m_type. The text that Run returns goes back to DebugWnd to
 * be shown, and null leaves the window's text as it was.
 */
using System.Globalization;

namespace Orvane.UI;

/// <summary>One command of the debug window.</summary>
public sealed class DebugItem : Component
{
    /// <summary>
    /// Compared by number, so a new command's value alone decides whether its row gets the field.
    /// </summary>
    private const DebugAttributeType FirstWithInput = DebugAttributeType.AddCoinx;

    public required Label uiText;
    public required Button uiBtn;
    public required TextField inputField;

    private DebugAttributeType m_type;

    /// <summary>
    /// Null for empty, non-numeric or overflowing text. A leading sign is accepted and a thousands
    /// separator is not: "-5" gives -5, "1,000" gives null.
    /// </summary>
    private int? Number => int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public void Init(string label, DebugAttributeType type)
    {
        (uiText.Text, m_type) = (label, type);
        inputField.Node.SetActive(type >= FirstWithInput);
        if (type == DebugAttributeType.ChangeChannel)
            inputField.Text = GameDataManager.ABTestName;
    }

    public void OnBtnClick()
    {
        if (Run() is { } feedback)
            ViewManager.GetWindow<DebugWnd>()?.RefreshText(feedback);
    }

    /// <summary>
    /// Paired with OnDisable, so that a row switched off and on again still runs its command once
    /// per click.
    /// </summary>
    protected override void OnEnable() => uiBtn.Clicked += OnBtnClick;

    protected override void OnDisable() => uiBtn.Clicked -= OnBtnClick;

    /// <returns>What to tell the developer, if anything.</returns>
    private string? Run()
    {
        var wallet = DiamondsManager.Instance;
        int amount = Number ?? 0;
        switch (m_type)
        {
            case DebugAttributeType.AdDebug:
                AddsManager.Instance?.ShowDebugView();
                return null;
            case DebugAttributeType.AutoMove:
                GameDataManager.IsAutoPlayOn = !GameDataManager.IsAutoPlayOn;
                return GameDataManager.IsAutoPlayOn ? "自动跑开了" : "自动跑关了";
            case DebugAttributeType.ClearData:
                GameDataManager.ClearData();
                return "数据清了";
            case DebugAttributeType.UnlockAllSong:
                foreach (var song in SongDataManager.Instance.GetAllItem())
                    song.Unlock();
                return "歌曲已全部解锁";
            case DebugAttributeType.PrintLog:
                GameLog.DebugLevel = GameLog.DebugLevel == EDebugLevel.Error ? EDebugLevel.Debug : EDebugLevel.Error;
                SplashScene.Loglevel = (int)GameLog.DebugLevel;
                return $"设置 DebugLog Level {GameLog.DebugLevel}";
            case DebugAttributeType.ChangeLanguage:
                DebugLanguage.Show();
                return null;
            case DebugAttributeType.DebugTest:
                GSetting.IsTest = !GSetting.IsTest;
                return $"设置 DebugTest  {GSetting.IsTest}";
            case DebugAttributeType.ShowFrameRate:
                DebugFps.Show();
                return null;
            case DebugAttributeType.AddCoinx:
                wallet.AddCoin(amount);
                return $"加{amount}钻";
            case DebugAttributeType.AddCrownx:
                // Summed as long and then clamped: 2,147,483,000 stars plus 1,000 stop at
                // 2,147,483,647, where an int sum would wrap to a negative.
                wallet.Stars = int.CreateSaturating((long)wallet.Stars + amount);
                return $"加{amount}星";
            case DebugAttributeType.Vibrate:
                // Uses Number and not amount, so unreadable input keeps the present value while a
                // typed 0 is stored.
                GSetting.VibrateTime = Number ?? GSetting.VibrateTime;
                return $"震动时长{GSetting.VibrateTime}";
            case DebugAttributeType.ChangeChannel:
                GameDataManager.ABTestName = $"{Const.AppVersion}_{inputField.Text.ToUpperInvariant()}";
                return $"切换渠道:{GameDataManager.ABTestName}";
            case DebugAttributeType.DebugTestMode:
                GSetting.IsTestMode = !GSetting.IsTestMode;
                return $"设置 DebugTestMode  {GSetting.IsTestMode}";
            default:
                return null;
        }
    }
}
