using System.Collections.Immutable;

namespace Orvane.Engine;

/// <summary>
/// A flat side of a mesh: the parallelogram spanned by two edges from a corner, or the half of it at that corner.
/// </summary>
/// <remarks>Seen from outside, <paramref name="V"/> lies counter-clockwise of <paramref name="U"/>.</remarks>
public readonly record struct Face(Vector3 Corner, Vector3 U, Vector3 V, bool IsTriangle = false)
{
    internal Face Transform(in Matrix4x4 by) =>
        new(Vector3.Transform(Corner, by), Vector3.TransformNormal(U, by), Vector3.TransformNormal(V, by), IsTriangle);
}

/// <summary>A convex solid, so that the faces turned to the camera never hide each other.</summary>
public sealed record Mesh(ImmutableArray<Face> Faces)
{
    private static readonly Face CubeFront = new(new Vector3(-0.5f), Vector3.UnitX, Vector3.UnitY);
    private static readonly Face PyramidFront =
        new(new Vector3(-0.5f), Vector3.UnitX, new Vector3(0.5f, 1, 0.5f), IsTriangle: true);

    /// <summary>A unit cube about the origin.</summary>
    public static Mesh Cube { get; } = new([.. AllRound(CubeFront), Turned(CubeFront, 90, 0), Turned(CubeFront, -90, 0)]);

    /// <summary>A square pyramid that stands in the unit cube; from the side it is a triangle.</summary>
    public static Mesh Pyramid { get; } = new([.. AllRound(PyramidFront), Turned(CubeFront, -90, 0)]);

    private static IEnumerable<Face> AllRound(Face front) =>
        Enumerable.Range(0, 4).Select(quarter => Turned(front, 0, 90 * quarter));

    private static Face Turned(Face face, float x, float y) =>
        face.Transform(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, 0)));
}
