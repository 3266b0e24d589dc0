/*
 * Lays out the four rooms of the town, which TownWnd hands to its CatRoomList in order. Each room
 * is one call to Furnished, which adds the background, the shutter and the price, and lists the
 * pieces to buy, the cats and the drifting motes. The small helpers at the end make the lamps and
 * particles that give a piece its life. Their places count from the centre of the piece, not of
 * the room.
 */
namespace Orvane.Templates;

// A piece's place among its room's children is its key in the store: reordering them moves what players have bought.
public static partial class TownTemplates
{
    /// <summary>
    /// Used for the lamps and for the motes of the first room, so that the air there matches its
    /// light.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFB454);
    private static readonly Color Blossom = Color.Hex(0xFFB7D5);

    /// <summary>
    /// The number counts from 0 but the artwork from 1: room 0 takes "room1_background", while its
    /// title key is "room_0". The price holds for each piece, so the six here cost 1200 together. A
    /// piece with x above 0, such as the bookcase at 220, opens its price to the left; the lanterns
    /// at exactly 0 open theirs to the right.
    /// </summary>
    private static Node Room_0() =>
        Furnished(
            number: 0,
            price: 200,
            Piece("room1_lanterns", 0, 268.5f, Lamp(-170, -10), Lamp(0, -24), Lamp(170, -10)),
            Piece("room1_bookcase", 220, -19),
            Piece("room1_bed", -302, -115.5f),
            Piece("room1_tower", 399, -111.5f),
            Piece("room1_rug", 48, -274).BadgeAt(128, -8),
            Piece("room1_yarn_basket", -265, -299.5f),
            Resident("room1_cat", 45.5f, -238, breath: 3.6f),
            Resident("room1_cat_window", 48.5f, 9, breath: 2.8f, sway: 2),
            Motes(Lamplight));

    /// <summary>
    /// The steam is placed from the stove's centre: (-30, 120) on a stove at (-306, -64.5) is
    /// (-336, 55.5) in the room. Moving the stove takes the steam along.
    /// </summary>
    private static Node Room_1() =>
        Furnished(
            number: 1,
            price: 250,
            Piece("room2_shelf", 311, 224),
            Piece("room2_drying_rack", -302, 235).BadgeAt(0, -24),
            Piece("room2_stove", -306, -64.5f, Rising("glow", Color.White.WithAlpha(0.6f), size: 72).At(-30, 120)),
            Piece("room2_fridge", 364, -56),
            Piece("room2_table", 38, -162.5f),
            Piece("room2_bowls", -274, -303),
            Resident("room2_cat", 260, -222, breath: 2.2f, sway: 2.5f),
            Motes(Palette.Paper));

    /// <summary>
    /// The sleeping cat has no sway, so it only breathes, and at 4 seconds a breath it is the
    /// slowest here.
    /// </summary>
    private static Node Room_2() =>
        Furnished(
            number: 2,
            price: 300,
            Piece("room3_chandelier", 0, 292, Lamp(-70, 0), Lamp(70, 0)),
            Piece("room3_pictures", -310, 190),
            Piece("room3_piano", -306, -65, Rising("icon_note", Palette.Star, size: 40).At(0, 120)),
            Piece("room3_sofa", 48, -154),
            Piece("room3_double_bass", 380.5f, -49),
            Piece("room3_gramophone", 260, 130.5f, Rising("icon_music", Palette.Diamond, size: 36).At(-20, 80)),
            Resident("room3_cat", -241, -237, breath: 1.6f, sway: 3),
            Resident("room3_cat_asleep", 229, -283, breath: 4),
            Motes(Palette.Diamond));

    /// <summary>
    /// The two cats share a height and sway by 2 and -2, so they start out leaning opposite ways.
    /// Their loops last two breaths, 6 and 6.8 seconds, so they slowly drift out of step.
    /// </summary>
    private static Node Room_3() =>
        Furnished(
            number: 3,
            price: 350,
            Piece("room4_lanterns", 133, 246.5f, Lamp(-200, -10), Lamp(0, -30), Lamp(200, -10)),
            Piece("room4_blossom_tree", -343, -3, Petals().At(0, 100)),
            Piece("room4_telescope", -67, -83, Twinkles(200, 120, rate: 2).At(90, 190)),
            Piece("room4_hammock", 294, -140),
            Piece("room4_pond", -308, -300.5f, Twinkles(220, 40, rate: 1.5f)),
            Piece("room4_tea_table", 308, -297.5f, Rising("glow", Color.White.WithAlpha(0.6f), size: 44).At(0, 56)),
            Resident("room4_cat", -33, -247, breath: 3, sway: 2),
            Resident("room4_cat_friend", 93, -247, breath: 3.4f, sway: -2),
            Motes(Palette.Star));

    /// <summary>
    /// The period depends on x so that the lamps of one piece don't shimmer together: at -170, 0
    /// and 170 it is 2.175, 2.6 and 3.025 seconds. It stays above zero only while x is above -1040.
    /// </summary>
    private static Node Lamp(float x, float y) =>
        Glow("Lamp", Lamplight.WithAlpha(0.3f), 300)
            .Set<Renderer>(light => light.Additive = true)
            .At(x, y)
            .Shimmering(lowest: 0.55f, seconds: 2.6f + x / 400);

    /// <summary>
    /// The area spans the content width and the room's height, so motes appear all over the room.
    /// </summary>
    private static Node Motes(Color color) => Scenery.Drift("glow", count: 14, new ParticleSystem
    {
        Area = new Vector2(Metrics.ContentWidth, RoomHeight),
        StartSpeed = (6, 22),
        Lifetime = (4, 7),
        StartSize = (12, 30),
        StartColor = (color.WithAlpha(0.5f), color),
    });

    /// <summary>
    /// The area has no height, so particles start on a line as wide as one of them. They head
    /// within 20 degrees of straight up and grow to 1.4 times their size, from 40 to 56 for the
    /// piano's notes.
    /// </summary>
    private static Node Rising(string sprite, Color color, float size) => Scenery.Drift(sprite, count: 4, new ParticleSystem
    {
        Area = new Vector2(size, 0),
        Direction = (70, 110),
        StartSpeed = (30, 50),
        Lifetime = (2, 3),
        StartSize = size,
        EndScale = 1.4f,
        StartColor = (color, color),
    });

    /// <summary>
    /// The negative directions send the petals down and to the right, from an area that should
    /// cover the crown of the tree.
    /// </summary>
    private static Node Petals() => Scenery.Drift("confetti_dot", count: 12, new ParticleSystem
    {
        Area = new Vector2(200, 160),
        Direction = (-70, -25),
        StartSpeed = (40, 80),
        Lifetime = (4, 6),
        StartSize = (10, 16),
        StartColor = (Blossom, Color.White),
    });
}
