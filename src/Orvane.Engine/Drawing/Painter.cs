using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>Draws the app's frames, and lends renderers the canvas and one paint to do their part with.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Sprites are rasterised again only once the window has kept a new size for this many frames.</summary>
    private const int ResizeSettleFrames = 12;

    private const int MaxTints = 2048;

    /// <summary>A picture that is off the pixel grid by no more than this counts as lying on it.</summary>
    private const float PixelSlack = 0.05f;

    private readonly DrawList list = new(isForDrawing: true);
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<DrawItem> backdrop = [];
    private Matrix3x2 toPixels;
    private Camera camera = null!;
    private float windowScale;
    private int framesAtScale;

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    /// <summary>While a renderer draws, this is in its node's space with y growing downwards, as Skia has it.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The pixels per design unit that sprites are rasterised for; 0 before the first frame.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The shared paint, reset to a plain fill.</summary>
    public SKPaint Fill(Color color, bool additive = false)
    {
        paint.Color = color.ToSkia();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Fill;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.MaskFilter = null;
        return paint;
    }

    /// <summary>The shared paint, reset to draw lines.</summary>
    public SKPaint Stroke(Color color, float width, bool additive = false)
    {
        Fill(color, additive);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>The shared paint, reset to multiply an image or a shader by a colour.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null, bool additive = false)
    {
        Fill(Color.White.WithAlpha(tint.A), additive);
        paint.Shader = shader;
        paint.ColorFilter = TintFilter(tint.WithAlpha(1).ToSkia());
        return paint;
    }

    /// <summary>Fills a rectangle. Only slanting edges are smoothed, since smoothing makes every pixel inside dearer.</summary>
    public void DrawRect(SKRect area, SKPaint fill)
    {
        fill.IsAntialias = IsTurned(Canvas.TotalMatrix);
        Canvas.DrawRect(area, fill);
    }

    /// <summary>
    /// Whether strips fill a rectangle's pixels exactly as the rectangle would: on the graphics card's canvas, when it is
    /// not turned. Software rounds a rectangle's edges to whole pixels, and would not round the strips' so.
    /// </summary>
    public bool FillsStripsAsRectangles => Canvas.Context != null && !IsTurned(Canvas.TotalMatrix);

    /// <summary>Fills strips in the colours of their corners, in place of the paint's shader, under its tint.</summary>
    public void DrawStrips(SKVertices strips, SKPaint tint)
    {
        (tint.Shader, tint.IsAntialias) = (null, false);
        Canvas.DrawVertices(strips, SKBlendMode.Modulate, tint);
    }

    /// <summary>Stretches a raster over a rectangle. One that lands pixel on pixel is copied, at half the cost of filtering.</summary>
    /// <param name="ink">The part of the raster that is not transparent, which is all that is drawn; the whole of it unless given.</param>
    public void DrawImage(SKImage image, SKRect area, SKPaint tint, SKRectI? ink = null)
    {
        var space = Canvas.TotalMatrix;
        var target = space.MapRect(area);
        tint.IsAntialias = IsTurned(space);
        bool isCopy = !tint.IsAntialias && Covers(target.Left, target.Right, image.Width) && Covers(target.Top, target.Bottom, image.Height);
        var sampling = isCopy ? new SKSamplingOptions(SKFilterMode.Nearest) : Smooth;
        if (ink is not { } part)
        {
            Canvas.DrawImage(image, area, sampling, tint);
        }
        else if (!part.IsEmpty)
        {
            var (across, down) = (area.Width / image.Width, area.Height / image.Height);
            var shown = new SKRect(
                area.Left + part.Left * across, area.Top + part.Top * down, area.Left + part.Right * across, area.Top + part.Bottom * down);
            Canvas.DrawImage(image, part, shown, sampling, tint);
        }

        static bool Covers(float from, float to, int pixels) =>
            MathF.Abs(from - MathF.Round(from)) <= PixelSlack && MathF.Abs(to - from - pixels) <= PixelSlack;
    }

    public void ClipRounded(SKRect area, float radius)
    {
        roundRect.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(roundRect, antialias: true);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        ForgetTints();
    }

    /// <summary>For the rest of this renderer's drawing, the canvas stands for a plane of the world instead of its node's.</summary>
    internal void EnterWorldPlane(in Matrix3x2 toWorld) => SetSpace(toWorld * camera.View * toPixels);

    internal void DrawFrame(SKCanvas canvas, SKRect viewport)
    {
        SettleScale(viewport.Width / Screen.Width);
        list.Build();

        int outermost = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(list.Background.ToSkia());
        int filtered = list.Filtering is { Effect: { } effect } filtering ? DrawThrough(effect, filtering, canvas, viewport) : 0;
        DrawItems(list.Items[filtered..], canvas, viewport);
        SetSpace(toPixels);
        UIEvents.Current.DrawFocusRing(this, list);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Draws the backdrop's items of the list that the last frame built, which stands unchanged until the next.</summary>
    internal void DrawBackdrop(SKCanvas canvas, SKRect viewport)
    {
        backdrop.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsBackdrop)
                backdrop.Add(item);
        }

        int outermost = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(list.Background.ToSkia());
        DrawItems(CollectionsMarshal.AsSpan(backdrop), canvas, viewport);
        canvas.RestoreToCount(outermost);
        backdrop.Clear();
    }

    private static bool IsTurned(in SKMatrix space) => space.SkewX != 0 || space.SkewY != 0;

    /// <summary>Draws what a camera and those below it show as the main texture of a material.</summary>
    /// <returns>How many items that was.</returns>
    private int DrawThrough(Material effect, Camera last, SKCanvas canvas, SKRect viewport)
    {
        int count = 0;
        while (count < list.Items.Length && list.Items[count].Camera.Depth <= last.Depth)
            count++;

        var picture = Sprite.FromDrawing(last.Node.Name, new Vector2(viewport.Width, viewport.Height), target =>
        {
            target.Clear(list.Background.ToSkia());
            DrawItems(list.Items[..count], target, SKRect.Create(viewport.Size));
        });
        using var shader = effect.CreateShader(picture, viewport, Color.White, pixelScale: 1);
        canvas.DrawRect(viewport, Tinted(Color.White, shader));
        picture.Release();
        return count;
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items, SKCanvas canvas, SKRect viewport)
    {
        float scale = viewport.Width / Screen.Width;
        Canvas = canvas;
        toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);

        int unclipped = canvas.Save();
        int clip = -1;
        foreach (ref readonly var item in items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                clip = item.Clip;
                if (clip >= 0)
                    ApplyClip(list.Clips[clip]);
            }

            Draw(item);
        }

        canvas.RestoreToCount(unclipped);
    }

    private void Draw(in DrawItem item)
    {
        camera = item.Camera;
        SetSpace(item.ToScreen * toPixels);
        try
        {
            item.Renderer.Draw(this, item.Rect, item.Tint);
        }
        catch (Exception exception)
        {
            App.Current.Report(exception);
        }
    }

    private void ApplyClip(in Clip clip)
    {
        SetSpace(toPixels);
        if (clip.Radius > 0)
            ClipRounded(clip.Area.ToSkia(), clip.Radius);
        else
            Canvas.ClipRect(clip.Area.ToSkia());
    }

    /// <summary>Makes the canvas stand for a y-up space, flipped so that pictures and text drawn on it are upright.</summary>
    private void SetSpace(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private void SettleScale(float scale)
    {
        framesAtScale = scale == windowScale ? framesAtScale + 1 : 0;
        windowScale = scale;
        if (PixelScale == 0 || framesAtScale == ResizeSettleFrames)
            PixelScale = scale;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        if (tints.Count == MaxTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
