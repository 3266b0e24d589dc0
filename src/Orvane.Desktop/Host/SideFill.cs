using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>
/// Fills the window beside the picture with the scene's backdrop, mirrored outwards from the picture's edges, softened and
/// dimmed. The backdrop is drawn small and only every few frames, so that the bars cost one stretched copy a frame.
/// </summary>
internal sealed class SideFill : IDisposable
{
    /// <summary>The backdrop is drawn at this fraction of the picture's size; stretching it back softens it as well.</summary>
    private const int Shrink = 8;

    /// <summary>Beside the picture, a few pictures a second follow a colour change or a drifting light well enough.</summary>
    private const int FramesPerRefresh = 4;

    /// <summary>In the small picture's pixels.</summary>
    private const float Blur = 2;

    private const float Brightness = 0.5f;

    private readonly SKPaint soften = new()
    {
        ImageFilter = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Mirror),
        ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0, 0, 0, (byte)((1 - Brightness) * 255)), SKBlendMode.SrcATop),
    };

    /// <summary>The bars are opaque, so nothing beneath them needs reading.</summary>
    private readonly SKPaint fill = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? scene;
    private SKSurface? soft;
    private SKImage? image;
    private SKSizeI size;
    private int sinceRefresh;

    /// <summary>Draws the bars of a window whose picture the app has just drawn.</summary>
    public void Draw(App app, SKCanvas canvas, SKSizeI windowSize, SKRectI picture)
    {
        if (picture.Size == windowSize)
            return;

        var bars = Bars(windowSize, picture);
        if (Refresh(app, picture.Size) is not { } backdrop)
        {
            // Without the backdrop the bars are plain black, and the picture is left as the app drew it.
            fill.Color = SKColors.Black;
            foreach (var bar in bars)
                canvas.DrawRect(bar, fill);
            return;
        }

        var placement = SKMatrix.CreateScale((float)picture.Width / size.Width, (float)picture.Height / size.Height)
            .PostConcat(SKMatrix.CreateTranslation(picture.Left, picture.Top));
        using var shader = backdrop.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, new SKSamplingOptions(SKFilterMode.Linear), placement);
        fill.Shader = shader;
        foreach (var bar in bars)
            canvas.DrawRect(bar, fill);
        fill.Shader = null;
    }

    public void Dispose()
    {
        Release();
        soften.Dispose();
        fill.Dispose();
    }

    /// <summary>The parts of the window that the picture leaves, which lie either beside it or above and below it.</summary>
    private static SKRect[] Bars(SKSizeI window, SKRectI picture) => picture.Height < window.Height
        ? [SKRect.Create(0, 0, window.Width, picture.Top), SKRect.Create(0, picture.Bottom, window.Width, window.Height - picture.Bottom)]
        : [SKRect.Create(0, 0, picture.Left, window.Height), SKRect.Create(picture.Right, 0, window.Width - picture.Right, window.Height)];

    private SKImage? Refresh(App app, SKSizeI pictureSize)
    {
        var wanted = new SKSizeI(Math.Max(pictureSize.Width / Shrink, 1), Math.Max(pictureSize.Height / Shrink, 1));
        if (wanted != size)
        {
            Release();
            size = wanted;
            scene = SmallSurface(size);
            soft = SmallSurface(size);
        }

        if (scene is null || soft is null)
            return null;
        if (image != null && ++sinceRefresh < FramesPerRefresh)
            return image;

        sinceRefresh = 0;
        app.DrawBackdrop(scene.Canvas, SKRect.Create(size));
        using var sharp = scene.Snapshot();
        soft.Canvas.Clear(SKColors.Black);
        soft.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, soften);
        image?.Dispose();
        image = soft.Snapshot();
        return image;
    }

    /// <summary>
    /// In memory even where the window has OpenGL: a picture this small is drawn and blurred sooner by the processor than
    /// by switching the graphics card's target back and forth, and goes up to it as one small texture.
    /// </summary>
    private static SKSurface? SmallSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private void Release()
    {
        image?.Dispose();
        scene?.Dispose();
        soft?.Dispose();
        (image, scene, soft, size) = (null, null, null, default);
    }
}
