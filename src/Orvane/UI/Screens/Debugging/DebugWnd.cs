/*
 * Lists the debug commands as rows and keeps them hidden until the right word is entered. Knock
 * opens the window, OnOpen finds the controls and copies one row for each labelled
 * DebugAttributeType, and OnInputEnd compares the word and swaps the input for the list. Each
 * DebugItem then reports through RefreshText.
 */
using System.Reflection;

namespace Orvane.UI;

/// <summary>The developers' commands, behind an access word.</summary>
public sealed class DebugWnd : ViewBase<DebugWnd>
{
    private const int KnocksToOpen = 10;
    private const float FadeSeconds = 3;

    private Button closeBtn = null!;
    private Button okBtn = null!;
    private TextField inputField = null!;
    private Label help = null!;
    private CanvasGroup canvasG = null!;
    private Node content = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    /// <summary>Counts a tap on a hidden way in. Every tenth opens the window.</summary>
    public static void Knock(ref int clickCount, IWindow returnTo)
    {
        if (++clickCount < KnocksToOpen)
            return;
        GlobalFunc.OpenWnd<DebugWnd>(() => Instance.PrevWindow.Add(returnTo));
        // The count lives with the caller and has to go back to 0 here, or each tap after the
        // tenth would open the window too.
        clickCount = 0;
    }

    /// <summary>Shows what a command did, and lets it fade.</summary>
    public void RefreshText(string text)
    {
        // A fade still running from the last command would go on lowering the alpha of the new
        // text.
        canvasG.KillTweens();
        (canvasG.Alpha, help.Text) = (1, text);
        canvasG.FadeTo(0, FadeSeconds);
    }

    public void OnInputEnd()
    {
        if (inputField.Text != GameSettings.Current.DebugAccessWord)
            return;
        okBtn.Node.SetActive(false);
        inputField.Node.SetActive(false);
        content.SetActive(true);
    }

    public void OnCloseBtnClick() => GotoPrevWindow();

    protected override void OnOpen()
    {
        closeBtn = Root.Child<Button>("CloseBtn");
        okBtn = Root.Child<Button>("OrderBtn");
        inputField = Root.Child<TextField>("InputField");
        help = Root.Child<Label>("HelpGroup/Help");
        canvasG = Root.Child<CanvasGroup>("HelpGroup");
        content = Root.Child("Scroll View/Viewport/Content");
        content.SetActive(false);

        var item = content.Child("Item");
        foreach (var type in Enum.GetValues<DebugAttributeType>())
        {
            // The attribute sits on the enum's field, so it is looked up by the value's name; a
            // value without one gets no row.
            if (typeof(DebugAttributeType).GetField($"{type}")?.GetCustomAttribute<DebugDoorAttribute>() is not { } door)
                continue;
            var row = item.Copy(content).Named($"{type}");
            row.SetActive(true);
            row.Require<DebugItem>().Init(door.attrName, type);
        }
    }

    protected override void OnActive()
    {
        base.OnActive();
        closeBtn.Clicked += OnCloseBtnClick;
        okBtn.Clicked += OnInputEnd;
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        closeBtn.Clicked -= OnCloseBtnClick;
        okBtn.Clicked -= OnInputEnd;
    }
}
