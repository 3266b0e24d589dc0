/*
 * Walks the node tree and flattens it into sorted draw items, pointer hits and the clips both
 * refer to. Build picks the clearing and filtering cameras first, since the walk drops whatever
 * the clearing camera covers. Visit then hands a DrawState down by value, so what a component's
 * Modify changes reaches its node and the descendants but not the siblings. Modify also receives
 * this list, through which it can call PushClip. Sorting comes last.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>The scenes flattened: what to draw, and what takes the pointer, both back to front.</summary>
internal sealed class DrawList(bool isForDrawing)
{
    /// <summary>
    /// Runs parallel to the order list: entry i of one belongs to entry i of the other, before and
    /// after sorting.
    /// </summary>
    private readonly List<DrawItem> items = [];
    private readonly List<DrawOrder> order = [];
    private readonly List<HitItem> hits = [];
    /// <summary>
    /// States and items hold indexes into this list, so it is only appended to during a walk and is
    /// not sorted.
    /// </summary>
    private readonly List<Clip> clips = [];

    /// <summary>For the hits: the nodes that hold a canvas or have one below them. Nothing else can take the pointer.</summary>
    private readonly HashSet<Node> towardCanvas = [];
    private Camera? clearing;

    /// <summary>When false only the hits are gathered, with every control at its resting size.</summary>
    public bool IsForDrawing => isForDrawing;

    public Color Background => clearing?.ClearColor ?? Color.Black;


    /// <summary>The topmost camera that has an effect.</summary>
    public Camera? Filtering { get; private set; }

    /// <summary>
    /// These spans look into the lists' own storage, so don't hold one across the next Build.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<HitItem> Hits => CollectionsMarshal.AsSpan(hits);
    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    public void Build()
    {
        items.Clear();
        order.Clear();
        hits.Clear();
        clips.Clear();

        clearing = Filtering = null;
        foreach (var camera in Camera.Active)
        {
            // On equal depths the camera that comes first in the active list wins.
            if (camera.ClearColor != null && (clearing == null || camera.Depth > clearing.Depth))
                clearing = camera;
            if (camera.Effect != null && (Filtering == null || camera.Depth > Filtering.Depth))
                Filtering = camera;
        }

        if (!isForDrawing)
            MarkPathsToCanvases();

        // The clip must be set to -1, as the default 0 would name the first mask.
        Visit(App.Current.Graph.Root, new DrawState { World = Matrix4x4.Identity, Tint = Color.White, Clip = -1 });
        // Sorts the keys and moves the items along with them. The sort is not stable, but each key
        // ends in its index, so equal places keep the order of the walk.
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));
        hits.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Cuts everything from here down to the present node's rectangle.</summary>
    public void PushClip(ref DrawState state, Node node, float radius)
    {
        var area = state.Rect.Transform(Camera.Showing(node).Project(state.World));
        // The window is read before the state's clip changes, so a nested mask is cut to the one
        // around it and can only narrow it.
        clips.Add(new Clip(area.Intersect(WindowOf(state)), radius));
        state.Clip = clips.Count - 1;
    }

    private void MarkPathsToCanvases()
    {
        towardCanvas.Clear();
        foreach (var canvas in Canvas.Live)
        {
            // A node already marked has its ancestors marked too.
            for (var node = canvas.Node; node != null && towardCanvas.Add(node); node = node.Holder)
            {
            }
        }
    }

    private void Visit(Node node, DrawState state)
    {
        // The board's tiles and effects are most of the scene, and outside every canvas.
        if (!isForDrawing && state.Canvas == null && !towardCanvas.Contains(node))
            return;

        // The local matrix needs the parent's rectangle, so this comes before the next line
        // replaces it.
        state.World = node.LocalMatrix(state.Rect) * state.World;
        state.Rect = node.RectWithin(state.Rect);

        bool takesPointer = false;
        // Every component modifies the state before any renderer is added, so the order of
        // components on a node doesn't decide which changes a renderer gets.
        foreach (var component in node.Components)
        {
            if (component.IsActive)
            {
                component.Modify(ref state, this);
                takesPointer |= component is IPointerTarget;
            }
        }

        // A hidden canvas drops its whole subtree, hits included.
        if (state.Canvas is { IsShown: false })
            return;

        if (takesPointer && !state.IgnoresPointer && state.Canvas != null)
            AddHit(node, state.Canvas, state);

        foreach (var component in node.Components)
        {
            // An invisible renderer is skipped on its own; the node's children are still visited.
            if (isForDrawing && component is Renderer { IsActive: true, Alpha: > 0 } renderer && state.Tint.A > 0)
                AddRenderer(renderer, state);
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
                Visit(child, state);
        }
    }

    private void AddHit(Node node, Canvas canvas, in DrawState state)
    {
        var camera = canvas.Camera ?? Camera.Overlay;
        if (IsCovered(camera))
            return;

        // Within equal depth and sorting order the later hit of the walk lies on top, so a child
        // is above its parent.
        var place = new DrawOrder(camera.Depth, 0, canvas.SortingOrder, 0, hits.Count);
        hits.Add(new HitItem(node, canvas, state.Rect.Transform(camera.Project(state.World)), WindowOf(state), place));
    }

    private void AddRenderer(Renderer renderer, in DrawState state)
    {
        if (state.Canvas is { } canvas)
        {
            // On sorting layer 0 a renderer takes its canvas's order; on another layer its own
            // order counts.
            int sortingOrder = renderer.SortingLayer == 0 ? canvas.SortingOrder : renderer.SortingOrder;
            Add(renderer, state, canvas.Camera ?? Camera.Overlay, sortingOrder, nearness: 0);
            return;
        }

        // Outside a canvas a renderer gets one item for each active camera that sees its layer and
        // isn't covered.
        foreach (var camera in Camera.Active)
        {
            if (camera.Sees(renderer.Node.Layer))
                Add(renderer, state, camera, renderer.SortingOrder, -state.World.M43);
        }
    }

    private void Add(Renderer renderer, in DrawState state, Camera camera, int sortingOrder, float nearness)
    {
        if (IsCovered(camera))
            return;

        order.Add(new DrawOrder(camera.Depth, renderer.SortingLayer, sortingOrder, nearness, items.Count));
        items.Add(new DrawItem(renderer, camera, camera.Project(state.World), state.Rect, state.Tint * renderer.Color, state.Clip, state.IsBackdrop));
    }

    /// <summary>
    /// With a clearing camera at depth 5, depth 3 is covered while 5 and 7 are drawn. Without one
    /// the comparison with null is false, so nothing is covered.
    /// </summary>
    private bool IsCovered(Camera camera) => camera.Depth < clearing?.Depth;

    private Rect WindowOf(in DrawState state) => state.Clip < 0 ? Screen.Rect : clips[state.Clip].Area;
}
