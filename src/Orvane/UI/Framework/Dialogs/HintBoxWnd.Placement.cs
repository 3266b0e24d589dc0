namespace Orvane.UI;

// Where the lines stand: in the middle of the screen, or, while a notice is up, in the nearest place to it that keeps the
// whole stack of lines clear of the controls beneath.
public sealed partial class HintBoxWnd
{
    /// <summary>How far apart the places are that are tried, in design units.</summary>
    private const float PlaceStep = 12;

    /// <summary>How far the newest line stands from the middle of the screen, before its rise.</summary>
    private float mBase;

    /// <summary>Puts a line that is coming where it covers no control, if a notice is among the lines.</summary>
    /// <returns>How far the lines on screen must move with it.</returns>
    private float Place(Node coming)
    {
        float below = coming.Height / 2 - Rise.Y;
        float above = mLines.Aggregate(coming.Height / 2 + Rise.Y, (height, shown) => height + shown.Line.Height + LineGap);
        float place = mNotices.Count > 0 ? ClearPlace(below, above) : mLines.Count > 0 ? mBase : 0;
        float shift = mLines.Count > 0 ? place - mBase : 0;

        mBase = place;
        coming.AnchoredPosition += new Vector2(0, place);
        return shift;
    }

    /// <summary>
    /// The nearest place to the middle where a stack reaching so far below and above it covers no control; failing that,
    /// the nearest where it covers none that stays where it is, as a list that scrolls can bring its rows out from under
    /// it; failing that, the middle.
    /// </summary>
    private float ClearPlace(float below, float above)
    {
        var screen = Root.Rect;
        var controls = Controls();
        bool IsClear(float place, bool isFixedOnly) =>
            place - below >= screen.Y && place + above <= screen.Y + screen.Height
            && !controls.Exists(control =>
                (control.IsFixed || !isFixedOnly) && control.Bottom < place + above && control.Top > place - below);

        foreach (bool isFixedOnly in (ReadOnlySpan<bool>)[false, true])
        {
            for (float step = 0; step <= screen.Height; step += PlaceStep)
            {
                if (IsClear(-step, isFixedOnly))
                    return -step;
                if (IsClear(step, isFixedOnly))
                    return step;
            }
        }

        return 0;
    }

    /// <summary>The heights, in this window's space, of every control that a line could cover.</summary>
    private List<(float Bottom, float Top, bool IsFixed)> Controls()
    {
        float halfWidth = mNoticeTemplate.Width / 2;

        // Less a hair, for what rounding takes off a rectangle that stretches over the screen.
        float screenHeight = Root.Height - 1;
        var controls = new List<(float Bottom, float Top, bool IsFixed)>();
        foreach (var canvas in UIRoot.Instance.AllUICanvas.Values)
        {
            foreach (var node in canvas.Node.Descendants(includeInactive: false))
            {
                if (node.Get<IClickHandler>() == null || node.IsWithin(Root))
                    continue;

                var rect = node.ScreenRect;
                var (min, max) = (Root.FromScreen(rect.Min), Root.FromScreen(rect.Max));
                var (bottom, top) = (MathF.Min(min.Y, max.Y), MathF.Max(min.Y, max.Y));

                // A backdrop that takes a tap anywhere is no control to keep clear of.
                bool isBackdrop = top - bottom >= screenHeight;
                if (!isBackdrop && MathF.Max(min.X, max.X) > -halfWidth && MathF.Min(min.X, max.X) < halfWidth)
                    controls.Add((bottom, top, !IsInScrollingList(node)));
            }
        }

        return controls;
    }

    private static bool IsInScrollingList(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<ScrollView>() is { Axis: Axis.Vertical, MaxOffset: > 0 })
                return true;
        }

        return false;
    }
}
