/*
 * Supplies small windows for tests of window handling, each with one large button and a record of
 * the hooks called on it. A Probe adds its template when constructed, wires the button on opening
 * and writes each hook through Note into the Hooks list shared by the app. Tests set its
 * properties to steer how it opens and closes, then read and empty the list with Hooks.Take.
 */
using Orvane.Templates;
using static Orvane.Templates.Kit;

namespace Orvane.Tests.Windows;

/// <summary>A window with one button in its middle, which writes down what happens to it.</summary>
public abstract class Probe<T> : ViewBase<T>
    where T : Probe<T>, new()
{
    protected Probe() =>
        Resources.AddTemplate(new Template(TemplateName, () => Page(MainButton("Btn", "ok").Size(Metrics.ContentWidth, 1800))));

    public int Clicks { get; private set; }
    public int Bits { get; init; } = ViewStyle.Background;
    public bool RefusesToClose { get; set; }
    public Action? Closing { get; set; }

    protected override void OnOpen()
    {
        // Records whether the window was already in AllWindows when this hook ran.
        Note(AllWindows.Contains(this) ? "open, listed" : "open");
        MViewStyle += Bits;
        RequireControl("btn").OnClick(() => Clicks++);
    }

    protected override void OnClose()
    {
        Note("close");
        // Runs before the refusal is looked at, so the action can itself set RefusesToClose and
        // still keep the window open.
        Closing?.Invoke();
        if (RefusesToClose)
            CancelClose();
    }

    protected override void OnShow() => Note("show");

    protected override void OnHide() => Note("hide");

    protected override void OnActive()
    {
        base.OnActive();
        Note("active");
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        Note("deactive");
    }

    /// <summary>
    /// One list for all windows keeps their hooks in the order they happened across windows.
    /// </summary>
    private void Note(string hook) => App.Shared<Hooks>().Add($"{TemplateName} {hook}");
}

public sealed class Hooks : List<string>
{
    /// <summary>What was written down since the last call.</summary>
    public static string Take()
    {
        var hooks = App.Shared<Hooks>();
        var taken = string.Join("; ", hooks);
        hooks.Clear();
        return taken;
    }
}

public sealed class First : Probe<First>;

public sealed class Second : Probe<Second>;

/// <summary>Laid over the screens, on a background of its own.</summary>
public sealed class Sheet : Probe<Sheet>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;
}

/// <summary>
/// Derives from ViewBase directly, so no template is added for it as Probe's constructor would do.
/// </summary>
public sealed class Untemplated : ViewBase<Untemplated>;
