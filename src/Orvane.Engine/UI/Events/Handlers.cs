namespace Orvane.Engine;

/// <summary>
/// A component that makes its node's rectangle take the pointer, on a canvas; pictures alone never do.
/// An event goes to the nearest node, from the one hit upwards, that has handlers for it, and there to all of them.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent e);

    /// <summary>Also sent when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent e);
}

public interface IClickHandler : IPointerTarget
{
    void OnClick(PointerEvent e);
}

public interface IHoverHandler : IPointerTarget
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Whether a drag that sets off like this is meant for this handler, or for one further up.</summary>
    bool WantsDrag(PointerEvent e) => true;

    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent e) { }

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e) { }

    void OnEndDrag(PointerEvent e) { }
}

public interface IScrollHandler : IPointerTarget
{
    /// <returns>False to pass the wheel on upwards.</returns>
    bool OnScroll(PointerEvent e);
}

/// <summary>Hears of its node being the selected one: the control pressed last, or the one that the keyboard moved to.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    void OnUpdateSelected() { }

    void OnMove(Vector2 direction) { }

    void OnSubmit() { }

    void OnCancel() { }
}

/// <summary>Takes the pointer and does nothing with it, so that what lies behind gets none.</summary>
public class HitArea : Component, IPointerTarget;

/// <summary>Lets a key click its node, when nothing covers it. Of several with the same key, the topmost is clicked.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    public Key Key => key;
}

/// <summary>Keeps the keyboard's focus off a clickable node that is no button, such as a backdrop.</summary>
public sealed class SkipsFocus : Component;
