namespace Orvane.UI;

/// <summary>A screen or dialog: built from its template when it opens, destroyed when it closes.</summary>
public interface IWindow
{
    /// <summary>None before <see cref="Open"/> and after <see cref="Close"/>.</summary>
    Node? WndObject { get; }

    string TemplateName { get; }
    bool Visible { get; }

    /// <summary>True for a screen, which hides the one that it replaces; false for what is laid over screens.</summary>
    bool CanBeActiveWindow { get; }

    bool CloseByClickBackground { get; }
    ViewStyle WinStyle { get; }
    ECanvasLayer CanvasLayer { get; }
    Canvas? OwnCanvas { get; }

    void Open();

    void Close();

    void Show();

    void Hide();

    void Active();

    void Deactive();
}
