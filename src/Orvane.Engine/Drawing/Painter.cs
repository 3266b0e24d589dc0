using SkiaSharp;

namespace Orvane.Engine;

/// <summary>Draws the app's frames, and lends renderers the canvas and one paint to do their part with.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Sprites are rasterised again only once the window has kept a new size for this many frames.</summary>
    private const int ResizeSettleFrames = 12;

    private const int MaxTints = 2048;

    private readonly DrawList list = new(isForDrawing: true);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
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

    internal void DrawFrame(SKCanvas canvas, SKRect viewport)
    {
        Canvas = canvas;
        float scale = viewport.Width / Screen.Width;
        SettleScale(scale);
        list.Build();

        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
        int outermost = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(list.Background.ToSkia());

        int unclipped = canvas.Save();
        int clip = -1;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                clip = item.Clip;
                if (clip >= 0)
                    ApplyClip(list.Clips[clip], toPixels);
            }

            Draw(item, toPixels);
        }

        canvas.RestoreToCount(unclipped);
        SetSpace(toPixels);
        UIEvents.Current.DrawFocusRing(this, list);
        canvas.RestoreToCount(outermost);
    }

    private void Draw(in DrawItem item, in Matrix3x2 toPixels)
    {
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

    private void ApplyClip(in Clip clip, in Matrix3x2 toPixels)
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
