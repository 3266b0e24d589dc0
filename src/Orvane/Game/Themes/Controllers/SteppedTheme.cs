/*
 * Reveals groups of nodes as stars are won and moves the colour step on at each colour message.
 * Init hides the groups and the ring, and the messages then bring them out. Nodes once shown stay
 * shown, since later stars only add theirs.
 */
namespace Orvane.Game;

/// <summary>A theme that shows more of itself at each star, and changes colour behind a ripple.</summary>
public abstract class SteppedTheme(bool fadesRipple) : ThemeController
{
    private const float RippleScale = 14;
    private const float RippleTime = 1;

    public Node[] stepOneShows = [];
    public Node[] stepTwoShows = [];
    public Node[] stepThreeShows = [];
    public SpriteRenderer? rippleEffect;

    private Sequence? ripple;

    protected override void Init()
    {
        foreach (var node in stepOneShows.Concat(stepTwoShows).Concat(stepThreeShows))
            node.SetActive(false);
        rippleEffect?.Node.SetActive(false);
    }

    protected override void OnChangeAction(Message message)
    {
        // Any other count, such as 4, matches no group and shows nothing.
        var shows = message.Data switch { 1 => stepOneShows, 2 => stepTwoShows, 3 => stepThreeShows, _ => [] };
        foreach (var node in shows)
            node.SetActive(true);
    }

    protected override void OnColorAction(Message message)
    {
        // Moves the shared step on, wrapping from 2 to 0, and tells the followers even when there
        // is no ring.
        ThemeManager.NextTheme();
        if (rippleEffect != null)
            Spread(rippleEffect);
    }

    private void Spread(SpriteRenderer ring)
    {
        // An earlier ripple would hide this one half-way.
        ripple?.Kill();
        // The last ripple left the ring enlarged, up to 14.
        ring.Node.SetScale(1);
        ring.Node.SetActive(true);
        ripple = new Sequence(ring).Append(ring.Node.ScaleTo(RippleScale, RippleTime));
        ripple.Then(() => ring.Node.SetActive(false));
        if (fadesRipple)
        {
            // An earlier fade may have left the ring transparent.
            ring.Alpha = 1;
            ripple.Join(ring.FadeTo(0, RippleTime));
        }
    }
}

public sealed class ThemeColor() : SteppedTheme(fadesRipple: true);

public sealed class ThemePop() : SteppedTheme(fadesRipple: false);
