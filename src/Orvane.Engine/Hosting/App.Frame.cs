using SkiaSharp;

namespace Orvane.Engine;

public sealed partial class App
{
    /// <summary>While true, time stands still and frames do nothing.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Runs one whole frame. Without a canvas nothing is drawn, which is most of the cost.</summary>
    /// <param name="realDelta">Seconds since the last frame.</param>
    /// <param name="viewport">The pixels of the canvas that the screen is mapped to.</param>
    public void RunFrame(double realDelta, SKCanvas? canvas = null, SKRect viewport = default)
    {
        if (IsInBackground)
            return;

        Update(realDelta);
        if (canvas != null)
            Draw(canvas, viewport);
        EndFrame();
    }

    /// <summary>The first part of a frame: everything up to drawing.</summary>
    public void Update(double realDelta)
    {
        Clock.Advance(realDelta, Mixer.LeadOver(Clock.RealTime + realDelta));
        Mixer.Update(Clock.RealTime);
        Http.Update(Clock.RealTime);
        Dispatcher.Drain();
        Input.Process();
        Graph.RunOperations();

        Scheduler.RunStarts();
        if (Clock.FrameCount == 1)
            Broadcast(Callback.AppResume);

        while (Clock.TakeFixedStep())
            Scheduler.Run(Callback.FixedUpdate);

        Scheduler.Run(Callback.Update);
        Routines.Run();
        Tweens.Run();
        Scheduler.Run(Callback.LateUpdate);
        Scheduler.Run(Callback.Arrange);
    }

    /// <summary>Draws the scenes as they stand. It changes nothing, so a host may also call it between frames.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport) => Shared<Painter>().DrawFrame(canvas, viewport);

    /// <summary>Draws only the backdrop of what the last <see cref="Draw"/> showed, with no interface and no effects.</summary>
    public void DrawBackdrop(SKCanvas canvas, SKRect viewport) => Shared<Painter>().DrawBackdrop(canvas, viewport);

    /// <summary>The last part of a frame: what waits for drawing to be over.</summary>
    public void EndFrame()
    {
        Routines.RunEndOfFrame();
        Graph.DestroyDoomed();
        store?.EndFrame(Clock.RealTime);
    }

    /// <summary>Waits until a save under way is on disk or has failed. For a host whose frames take no time.</summary>
    internal void AwaitSave() => store?.AwaitWriting();

    /// <summary>The window lost the player's attention, or got it back.</summary>
    public void SetBackground(bool background)
    {
        if (background == IsInBackground)
            return;

        IsInBackground = background;
        Mixer.Suspend(background);
        if (background)
            Input.CancelAll();
        Broadcast(background ? Callback.AppPause : Callback.AppResume);

        // No frame will come to save what is left.
        if (background)
            store?.Flush();
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Graph.Root.GetAllInChildren<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Invoke(callback);
        }
    }
}
