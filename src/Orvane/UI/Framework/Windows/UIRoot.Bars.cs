/*
 * Creates the currency bar and the main-menu bar in Start and closes them in OnDestroy, so both
 * exist or neither does. A window that becomes active passes itself to PlaceBars from
 * ViewBase.OnActive, and its style bits decide what is shown and on which canvas. While the bars
 * are null, PlaceBars returns early and the listener methods do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.UI;

// The two bars that windows share. They are built in the root's first frame, and stay hidden until a window asks for them.
public sealed partial class UIRoot
{
    public UIResourceBar? ResourceBar { get; private set; }

    public UIMainMenu? MainMenu { get; private set; }

    [MemberNotNullWhen(true, nameof(ResourceBar), nameof(MainMenu))]
    public bool CommonComponentExists => ResourceBar != null && MainMenu != null;

    public void CreateCommonComponent()
    {
        ResourceBar = new UIResourceBar(SafeLayer(ECanvasLayer.Common));
        MainMenu = new UIMainMenu(SafeLayer(ECanvasLayer.Common));
        ResourceBar.Hide();
        MainMenu.Hide();
    }

    public void DestroyCommonComponent()
    {
        ResourceBar?.Close();
        MainMenu?.Close();
        (ResourceBar, MainMenu) = (null, null);
    }

    public void AddMessageListener(Action<Message> handler) => ResourceBar?.AddValueChangeListener(handler);

    public void RemoveMessageListener(Action<Message> handler) => ResourceBar?.RemoveValueChangeListener(handler);

    /// <param name="option">The <see cref="ResourceOption"/> bits of the currencies that changed.</param>
    public void UpdateResource(int option) =>
        GlobalFunc.SendMessage(this, EMessageType.UIFilter, EMessageType.UpdateResource, option);

    /// <summary>Shows, hides and sorts the bars as a window's style asks.</summary>
    internal void PlaceBars(IWindow window)
    {
        if (!CommonComponentExists)
            return;

        var style = window.WinStyle;
        // The first matching bit wins: a style of ShowResources | HideResources (2 | 64 = 66)
        // shows the bar. With none of the three bits the bar keeps its state and its place.
        if (style.Contains(ViewStyle.ShowResources))
            ShowOver(window, ResourceBar);
        else if (style.Contains(ViewStyle.HideResources))
            ResourceBar.Hide();
        else if (style.Contains(ViewStyle.KeepOriginal))
            Place(ResourceBar, window.CanvasLayer, window);

        // Unlike the currency bar, the menu has no "leave as it is" case: a window without the bit
        // hides it.
        if (style.Contains(ViewStyle.MainMenu))
            ShowOver(window, MainMenu);
        else
            MainMenu.Hide();
    }

    protected override void Start() => CreateCommonComponent();

    protected override void OnDestroy() => DestroyCommonComponent();

    private void ShowOver(IWindow window, UIItem bar)
    {
        bar.Show();
        Place(bar, ECanvasLayer.Common, window);
    }

    private void Place(UIItem bar, ECanvasLayer layer, IWindow window)
    {
        PutOnCanvas(layer, bar.SelfObject);
        // The common canvas is raised even when the bar went to the window's own layer. The
        // window's layer must have a canvas, or this lookup throws.
        mCommonCanvas.SortingOrder = mAllUICanvas[window.CanvasLayer].SortingOrder + 1;
    }
}
