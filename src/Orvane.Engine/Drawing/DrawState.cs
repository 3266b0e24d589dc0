namespace Orvane.Engine;

/// <summary>What a node hands down to its descendants while the tree is walked.</summary>
internal struct DrawState
{
    public Matrix4x4 World;
    public Rect Rect;
    public Color Tint;
    public Canvas? Canvas;

    /// <summary>The innermost mask, as an index into the draw list's clips; -1 for none.</summary>
    public int Clip;

    public bool IgnoresPointer;

    /// <summary>Below a <see cref="SceneBackdrop"/>.</summary>
    public bool IsBackdrop;
}

/// <summary>A masked area of the screen, already cut to the masks around it.</summary>
internal readonly record struct Clip(Rect Area, float Radius);

/// <summary>The place of something in the picture, back to front.</summary>
internal readonly record struct DrawOrder(int CameraDepth, int SortingLayer, int SortingOrder, float Nearness, int Index)
    : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        (CameraDepth, SortingLayer, SortingOrder, Nearness, Index)
        .CompareTo((other.CameraDepth, other.SortingLayer, other.SortingOrder, other.Nearness, other.Index));
}

internal readonly record struct DrawItem(
    Renderer Renderer, Camera Camera, Matrix3x2 ToScreen, Rect Rect, Color Tint, int Clip, bool IsBackdrop);

/// <summary>A node that takes the pointer.</summary>
/// <param name="Area">Its rectangle on the screen.</param>
/// <param name="Window">The part of the screen that its masks leave open.</param>
internal readonly record struct HitItem(Node Node, Canvas Canvas, Rect Area, Rect Window, DrawOrder Order)
{
    public bool Contains(Vector2 point) => Area.Contains(point) && Window.Contains(point);
}
