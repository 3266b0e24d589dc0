/*
 * Holds the debug tools of the settings page: a listener that turns typed commands into switches,
 * and lookups of the controls that they act on. A control that is missing gives null, and its
 * command then does nothing.
 */
namespace Orvane.UI;

public sealed partial class SettingWnd
{
    public bool isAutoplay { get; private set; }

    public Node? debugFps => Control(nameof(DebugFps));

    public GuiRectAnim? debugLanguage => Control("DebugLanguagePanel")?.Get<GuiRectAnim>();

    public DebugConsole? debugConsole => Control(nameof(DebugConsole))?.Get<DebugConsole>();

    public static void UnlockAllLevels()
    {
        SoundManager.PlayClick();
        GameDataManager.UnlockAllLevels();
    }

    /// <summary>There is no account to log in to, so this only clicks.</summary>
    public static void SwitchGpgsLogin() => SoundManager.PlayClick();

    /// <summary>Runs a text of the form "command@argument", where the argument "0" means off.</summary>
    public void DebugConsoleListener(string text)
    {
        // At least two parts are needed and further ones are ignored: "fps@1@x" acts as "fps@1",
        // while "fps" alone does nothing.
        if (text.Split('@') is not [var command, var argument, ..])
            return;
        bool isOn = argument != "0";
        // Commands are matched with their letter case, and an unknown one is passed over.
        // "language@0" fails the guard of the first case and reaches the second, which hides the
        // panel.
        switch (command)
        {
            case "language" when isOn: debugLanguage?.Show(); break;
            case "language": debugLanguage?.Hide(); break;
            case "auto": isAutoplay = isOn; break;
            case "fps": debugFps?.SetActive(isOn); break;
        }
    }

    private void HideDebugTools()
    {
        debugLanguage?.HideImmediately();
        debugFps?.SetActive(false);
    }
}
