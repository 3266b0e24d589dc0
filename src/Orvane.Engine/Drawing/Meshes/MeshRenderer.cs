using SkiaSharp;

namespace Orvane.Engine;

/// <summary>Draws a solid as the camera sees it, a flat shade to each face. Its material is laid over every face anew.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer, IShaded
{
    private static readonly SKRect UnitSquare = SKRect.Create(1, 1);
    private static readonly SKPath UnitTriangle = SKPath.ParseSvgPathData("M0 1H1L0 0Z");

    private readonly MaterialShader[] shaders = [.. mesh.Faces.Select(_ => new MaterialShader())];

    /// <summary>Gets the colour and the light on a face as its tint.</summary>
    public Material? Material { get; set; }

    protected internal override void Draw(Painter painter, Rect rect, Color tint)
    {
        var world = Node.WorldMatrix;
        for (int i = 0; i < shaders.Length; i++)
        {
            var face = mesh.Faces[i].Transform(world);
            var normal = Vector3.Cross(face.V, face.U);
            if (!(normal.Z < 0))
                continue;

            painter.EnterWorldPlane(
                new Matrix3x2(face.U.X, face.U.Y, face.V.X, face.V.Y, face.Corner.X + face.V.X, face.Corner.Y + face.V.Y));
            var paint = PaintFor(painter, shaders[i], tint * Light.On(Vector3.Normalize(normal)));
            if (face.IsTriangle)
                painter.Canvas.DrawPath(UnitTriangle, paint);
            else
                painter.Canvas.DrawRect(UnitSquare, paint);
        }
    }

    protected override void OnDestroy() => Array.ForEach(shaders, shader => shader.Clear());

    private SKPaint PaintFor(Painter painter, MaterialShader shader, Color lit) => Material == null
        ? painter.Fill(lit, Additive)
        : painter.Tinted(
            Color.White.WithAlpha(lit.A), shader.Get(Material, null, UnitSquare, lit.WithAlpha(1), pixelScale: 1), Additive);
}
