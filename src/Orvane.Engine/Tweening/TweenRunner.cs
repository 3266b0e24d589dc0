/*
 * Holds each tween from its construction until a run finds it killed or nested in a sequence.
 */
namespace Orvane.Engine;

/// <summary>Advances the app's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Run()
    {
        // Callbacks may add tweens meanwhile; with the count taken beforehand, those wait for the
        // next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // Left alive, it could throw again on the next run.
                tween.Kill();
                App.Current.Report(exception);
            }
        }

        // Nested tweens live on in their sequence's steps.
        tweens.RemoveAll(tween => tween.IsKilled || tween.IsNested);
    }
}
