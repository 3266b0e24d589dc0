/*
 * Joins a theme's controller, tiles and scene into one node. The type of the controller picks the
 * Build overload: an AnimatedTheme shows its rewards through animator states, and a SteppedTheme
 * gets them as three lists, plus a ripple. Both end in Root, which sets the note templates and
 * scales the whole to world units.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>Puts a theme together from its tiles, its scene and what each of the three stars adds to the scene.</summary>
internal static class ThemeFrame
{
    private const float HitLineFromTop = 1290;

    public static Node Build(AnimatedTheme theme, TileSet tiles, Node scene, Node first, Node second, Node third)
    {
        Node[] rewards = [first, second, third];
        // The state at index 0 shows the first reward, and so on, so StarStates may hold no more
        // than three names. The states only switch rewards on; the fade comes from the animator
        // that Reward gave them.
        var states = AnimatedTheme.StarStates
            .Select((name, star) => new AnimationState(name, 0, _ => rewards[star].SetActive(true)));
        theme.animBackground = scene.Attach(new Animator([.. states]));
        return Root(theme, tiles, [scene, .. rewards]);
    }

    public static Node Build(SteppedTheme theme, TileSet tiles, Node scene, Node first, Node second, Node third)
    {
        (theme.stepOneShows, theme.stepTwoShows, theme.stepThreeShows) = ([first], [second], [third]);
        theme.rippleEffect = new SpriteRenderer { Sprite = Resources.Sprite("colour_ripple"), Additive = true, Detail = 4 };
        // The node carries the very renderer that the theme holds, so what the theme does to it
        // shows here.
        var ripple = new Node("Ripple").With(theme.rippleEffect).Place(Screen.Width / 2, HitLineFromTop);
        return Root(theme, tiles, [scene, first, second, third, ripple]);
    }

    private static Node Root(ThemeController theme, TileSet tiles, Node[] layers)
    {
        // Most of these templates close over this theme's tiles; Bonus takes no tile set.
        theme.normalNote = new Template("Tile", () => TileTemplates.Plain(tiles));
        theme.longNote = new Template("LongTile", () => TileTemplates.LongTile(tiles));
        theme.bonusNote = new Template(TileTemplates.Bonus);
        theme.startNote = new Template("StartNote", () => OfferTemplates.Start(tiles));
        theme.reviveNote = new Template("NoteRevive", () => OfferTemplates.Revive(tiles));
        theme.touchEffect = new Template("PressMark", () => TileTemplates.PressMark(tiles));
        // At a scale of 0.01, 1080 theme units become 10.8 world units.
        return Group("Theme", layers).Scale(WorldScale).Sorted(Layers.SceneryOrder).With(theme, new SceneBackdrop());
    }
}
