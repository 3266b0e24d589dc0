namespace Orvane.Templates;

// The words that rooms are written in. Places are centres, from the middle of the room.
public static partial class TownTemplates
{
    private const float RoomHeight = 720;
    private const float BadgeSize = 72;
    private const float RevealSeconds = 0.45f;
    private const float BreathDepth = 0.018f;

    /// <param name="price">What each of its pieces costs.</param>
    private static Node Furnished(int number, int price, params IEnumerable<Node> contents)
    {
        var room = Artwork($"room{number + 1}_background")
            .Named(Room.NameOf(number))
            .With(new Mask { Radius = Metrics.CardRadius })
            .Add(contents)
            .Add(
                Shutter("Mask", $"room_{number}").Out(out var shutter),
                Panel("Rim", Color.Clear).Rimmed(0.3f).Stretch(),
                Panel("Select", Palette.Star).Set<Shape>(ring => ring.Thickness = 6).Stretch().Out(out var select))
            .Attach(new Room
            {
                maskImage = shutter,
                selectObject = select,
                unlockStarText = shutter.Control<LocalizationText>("UnlockText"),
            });
        room.AssignIndexes();
        room.listParts.ForEach(part => part.unlockPrice = price);
        return room.Node;
    }

    private static Node Shutter(string name, string titleKey) =>
        Panel(name, Palette.Night.WithAlpha(0.72f), radius: 0)
            .Stretch()
            .With(new HitArea())
            .Add(Column(
                "Notice",
                Metrics.Gap,
                Panel("Lock", Palette.Control, Shape.Round).Rimmed(0.3f).Size(144).Add(Icon("Icon", "icon_lock", 76)),
                Title(titleKey).Shadowed(),
                Row("Goal", 12, Text("UnlockText", "").Bold().Tint(Palette.Star).Snug(720), Icon("Star", "star", 52))));

    /// <summary>Its price opens towards the middle of the room, where there is space for it.</summary>
    /// <param name="life">What it gives off once it is bought.</param>
    private static Node Piece(string sprite, float x, float y, params IEnumerable<Node> life)
    {
        Node[] badges = [Badge("Coin", "icon_diamond_144"), Badge("Ad", "icon_video"), Badge("Free", "icon_gift")];
        var piece = Artwork(sprite).At(x, y).Add(
            Artwork($"{sprite}_outline").Named("Mask").Add(Group("Badges", badges)),
            Group("Life", life).Out(out var lively),
            Sparks().Out(out ParticleSystem sparks));
        var reveal = new AnimationState(
            Part.ScaleAnimation, RevealSeconds, progress => piece.SetScale(float.Lerp(0.4f, 1, Ease.OutBack.At(progress))));
        return piece.With(
            new Button(),
            new CanvasGroup(),
            new Animator(reveal),
            new Part { leftShow = x > 0, unlockStates = badges, life = lively, sparks = sparks });
    }

    /// <summary>Moves a piece's badge off its centre, clear of what stands in front.</summary>
    private static Node BadgeAt(this Node piece, float x, float y)
    {
        piece.Child("Mask/Badges").At(x, y);
        return piece;
    }

    private static Node Badge(string name, string icon) =>
        Panel(name, Palette.Night.WithAlpha(0.8f), Shape.Round)
            .Rimmed(0.7f)
            .Size(BadgeSize)
            .Add(Icon("Icon", icon, 48).Bobbing(height: 2, seconds: 1.6f));

    /// <summary>A cat that breathes, and rocks on its paws.</summary>
    /// <param name="breath">The seconds of one breath.</param>
    /// <param name="sway">The degrees to either side.</param>
    private static Node Resident(string sprite, float x, float y, float breath, float sway = 0) =>
        Artwork(sprite)
            .Out(out var cat)
            .Pivot(Anchors.Bottom)
            .At(x, y - cat.Height / 2)
            .With(new Cat())
            .Looping(2 * breath, (self, progress) =>
            {
                self.LocalScale = new Vector3(1, 1 + BreathDepth * Scenery.Wave(2 * progress), 1);
                self.Angle = sway * Scenery.Wave(progress);
            });

    /// <summary>A sprite at the size that it was drawn in.</summary>
    private static Node Artwork(string name)
    {
        var sprite = Resources.Sprite(name)!;
        return new Node(name).Size(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
    }
}
