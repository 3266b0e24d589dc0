using System.Globalization;
using System.Text;

namespace Orvane.Engine;

/// <summary>One line of editable text. A click or Enter starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Component, IClickHandler, ISelectionHandler
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;

    private Shape? marker;
    private string composition = "";
    private int caret;
    private bool isAllSelected;
    private double lastEditTime;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the text: aligned left, stretched over a parent that masks it.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 100;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            caret = Math.Min(caret, value.Length);
            ValueChanged?.Invoke(value);
        }
    } = "";

    public void OnClick(PointerEvent e)
    {
        MoveCaret(IsEditing && composition.Length == 0
            ? Label.Layout.IndexAt(Label.Node.FromScreen(e.Position).X - Label.Node.Rect.X)
            : Text.Length);
        if (!IsEditing)
            PrimeCaret();
        IsEditing = true;
        App.Current.Platform.StartTextInput(Node.ScreenRect);
    }

    public void OnDeselect()
    {
        if (!IsEditing)
            return;

        (IsEditing, isAllSelected, composition) = (false, false, "");
        App.Current.Platform.StopTextInput();
        EditingEnded?.Invoke(Text);
    }

    internal void Compose(string text) => composition = text;

    internal void Insert(string typed)
    {
        var (start, end) = isAllSelected ? (0, Text.Length) : (caret, caret);
        int room = MaxLength - Text.Length + (end - start);

        // Pasted text can hold anything: line breaks become blanks, broken pairs are replaced, and the cut splits no pair.
        // A plain loop: a query over runes would be compiled when the first letter is typed, in that frame.
        var kept = new StringBuilder(typed.Length);
        foreach (var rune in typed.EnumerateRunes())
        {
            string letter = Rune.IsControl(rune) ? " " : rune.ToString();
            if ((room -= letter.Length) < 0)
                break;
            kept.Append(letter);
        }

        composition = "";
        Replace(start, end, kept.ToString());
    }

    internal void Edit(Key key, KeyModifiers modifiers)
    {
        // While an input method composes, the keys are its own.
        if (composition.Length > 0)
            return;

        bool shortcut = modifiers.HasFlag(KeyModifiers.Shortcut);
        int before = StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();
        int after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Enter or Key.Escape: OnDeselect(); break;
            case Key.Backspace or Key.Delete when isAllSelected: Insert(""); break;
            case Key.Backspace: Replace(shortcut ? 0 : before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.A when shortcut: isAllSelected = Text.Length > 0; break;
            case Key.V when shortcut: Insert(App.Current.Platform.Clipboard); break;
            case Key.C or Key.X when shortcut && isAllSelected:
                App.Current.Platform.Clipboard = Text;
                if (key == Key.X)
                    Insert("");
                break;
        }
    }

    protected override void OnCreate() => new Node("Caret").Pin(Anchors.Left).With(marker = new Shape()).Spawn(Label.Node);

    protected override void OnDisable() => OnDeselect();

    protected override void Arrange()
    {
        Label.Text = composition.Length == 0 ? Text : Text.Insert(caret, composition);
        Placeholder?.SetActive(Label.Text.Length == 0);
        marker!.Enabled = IsEditing && (isAllSelected || (Time.RealTime - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds);

        float caretX = IsEditing ? Label.Layout.CaretX(caret + composition.Length) : 0;
        float hidden = MathF.Max(caretX + CaretWidth - Label.Node.Width, 0);
        Label.Node.AnchoredPosition = Label.Node.AnchoredPosition with { X = -hidden };

        marker.Color = Label.Color.WithAlpha(isAllSelected ? 0.3f : 1);
        marker.Node.At(isAllSelected ? 0 : caretX, 0).Size(isAllSelected ? Label.TextSize.X : CaretWidth, Label.FontSize * 1.2f);
    }

    private void Replace(int start, int end, string text)
    {
        string changed = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(end));
        Text = changed;
        MoveCaret(start + text.Length);
    }

    /// <summary>
    /// Places a caret in a letter of the field's style. The first caret of a run is slow to find, and an empty field
    /// has none, so without this the frame of the first letter typed would wait for it.
    /// </summary>
    private void PrimeCaret()
    {
        using var sample = new TextLayout("a", Label.Layout.Style);
        _ = sample.CaretX(1);
    }

    private void MoveCaret(int index) => (caret, isAllSelected, lastEditTime) = (Math.Clamp(index, 0, Text.Length), false, Time.RealTime);
}
