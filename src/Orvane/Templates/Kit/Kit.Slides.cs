using static Orvane.UI.GuiRectAnim;

namespace Orvane.Templates;

public static partial class Kit
{
    private const float SlideSpeed = 1.2f;

    /// <summary>A layer the size of its parent, which waits beyond an edge until its <see cref="GuiRectAnim"/> is shown.</summary>
    public static Node SlidePanel(string name, AnimDirection edge, params IEnumerable<Node> children) =>
        Group(name, children).Sliding<GuiRectAnim>(edge);

    /// <inheritdoc cref="SlidePanel"/>
    public static Node Sliding<T>(this Node layer, AnimDirection edge) where T : GuiRectAnim, new() =>
        layer.Stretch().With(new T { myDirection = edge, speed = SlideSpeed, hideImmediatelyAtAwake = true, disableObjectOnHide = true });

    /// <summary>Lets Enter click a screen's main action while the keyboard's focus is on nothing else.</summary>
    public static Node OnEnter(this Node button) => button.With(new KeyShortcut(Key.Enter));

    /// <summary>Lets Space click a button that goes on with a run, as it taps the start and continue tiles.</summary>
    public static Node OnSpace(this Node button) => button.With(new KeyShortcut(Key.Space));
}
