/*
 * Builds the animated pictures of the house adverts and pairs each with its headline in one table.
 * A picture is a tree of sprites at fixed places, given motion by PopsIn, which plays once, or
 * Loops, which repeats. Both go through Plays, so the animations start when their node is enabled
 * and run in real time.
 */
using System.Collections.Immutable;
using Orvane.Templates;
using static Orvane.Templates.Kit;

namespace Orvane.Desktop;

internal static partial class HouseAdTemplates
{
    /// <summary>
    /// The props' sizes and offsets are plain numbers that do not follow this height, so a change
    /// here means placing them again.
    /// </summary>
    private const float PictureHeight = 720;
    private const float PictureRadius = 48;

    /// <summary>How long a thing takes to pop into a picture, and how long after the one before it, in seconds.</summary>
    private const float PopTime = 0.4f, PopStagger = 0.3f;

    /// <summary>Each advert's headline, and its picture.</summary>
    private static readonly ImmutableArray<(string Headline, Func<Node> Picture)> Creatives =
    [
        ("house_ad_town", TownPicture),
        ("house_ad_stars", StarsPicture),
        ("house_ad_crowns", CrownsPicture),
    ];

    /// <summary>
    /// The pictures only stretch, so their size is set here. The frame is clear but for its rim,
    /// and shares their corner radius.
    /// </summary>
    private static Node Framed(Node picture) =>
        Group("Picture", picture, Panel("Frame", Color.Clear, PictureRadius).Rimmed(0.4f).Stretch())
            .Size(Metrics.ContentWidth, PictureHeight);

    /// <summary>The attic furnishes itself, piece by piece.</summary>
    private static Node TownPicture() =>
        Icon("Town", "room1_background").Stretch().Set<Image>(room => room.CornerRadius = PictureRadius).Add(
            Prop("room1_lanterns", 528, 123).At(0, 268.5f).PopsIn(0),
            Prop("room1_bookcase", 198, 388).At(220, -19).PopsIn(1),
            Prop("room1_bed", 330, 309).At(-302, -115.5f).PopsIn(2),
            Prop("room1_tower", 160, 365).At(399, -111.5f).PopsIn(3),
            Prop("room1_rug", 398, 126).At(48, -274).PopsIn(4),
            Prop("room1_yarn_basket", 180, 105).At(-265, -299.5f).PopsIn(5),
            Prop("room1_cat", 189, 114).At(45.5f, -238),
            Prop("room1_cat_window", 87, 168).At(48.5f, 9));

    /// <summary>
    /// In both podium pictures the prizes hold places 1, 3 and 5, so they pop in from left to right
    /// after 0.3, 0.9 and 1.5 seconds.
    /// </summary>
    private static Node StarsPicture() => Podium("mascot_cheering", "star", Palette.Rose);

    private static Node CrownsPicture() => Podium("mascot", "crown", Palette.Diamond);

    /// <summary>The cat sways in a turning light, under three prizes.</summary>
    private static Node Podium(string cat, string prize, Color light) =>
        Panel("Podium", new Gradient(Palette.RaisedCard, Color.Lerp(Palette.Card, light, 0.35f)), PictureRadius).Stretch().Add(
            Icon("Rays", "rays", PictureHeight).Tint(light.WithAlpha(0.55f)).Loops(24, (rays, turn) => rays.Angle = -360 * turn),
            Note(-384, -120, 0),
            Note(-300, -252, 0.5f),
            Note(384, -96, 0.25f),
            Note(312, -240, 0.75f),
            Icon("Cat", cat, 456).Pin(Anchors.Bottom, y: 24).Loops(1.6f, (node, beat) => node.Angle = 3 * Wave(beat)),
            Prop(prize, 156, 156).At(-252, 180).Turn(16).PopsIn(1),
            Prop(prize, 192, 192).At(0, 240).PopsIn(3),
            Prop(prize, 156, 156).At(252, 180).Turn(-16).PopsIn(5));

    /// <summary>
    /// Bobs 14 units either way around y; notes whose phases differ by 0.5 move in opposite
    /// directions.
    /// </summary>
    private static Node Note(float x, float y, float phase) =>
        Icon("Note", "icon_note", 84).Quiet().Loops(1.6f, (note, beat) => note.At(x, y + 14 * Wave(beat + phase)));

    private static Node Prop(string sprite, float width, float height) => Icon(sprite, sprite).Size(width, height);

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives 1, 0.75 gives -1, and 0 and 1 meet, so a loop has
    /// no jump.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// The wait is part of the animation's length. Place 2 lasts 2 * 0.3 + 0.4 = 1 second: up to
    /// progress 0.6 the clamp holds the scale's input at 0, and the last 0.4 seconds take it to 1.
    /// </summary>
    private static Node PopsIn(this Node node, int place)
    {
        var length = place * PopStagger + PopTime;
        return node.Plays(new AnimationState("Pop", length, progress =>
            node.SetScale(Ease.OutBack.At(Maths.Clamp01(1 - (1 - progress) * length / PopTime)))));
    }

    /// <summary>
    /// A pose must look the same at progress 0 and 1, as a full turn or a Wave does, or it jumps at
    /// each repeat.
    /// </summary>
    private static Node Loops(this Node node, float period, Action<Node, float> pose) =>
        node.Plays(new AnimationState("Loop", period, progress => pose(node, progress), Loops: true));

    /// <summary>
    /// Real time keeps the picture moving while the game beneath stands still.
    /// </summary>
    private static Node Plays(this Node node, AnimationState state) =>
        node.With(new Animator(state) { PlaysOnEnable = true, UsesRealTime = true });
}
