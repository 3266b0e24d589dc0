using static Orvane.Game.GameController;

namespace Orvane.Templates;

// What tells the player where to tap, and where not. Like a tile's, each node here is the lower-left corner of its cell.
public static partial class GameScene
{
    private static Vector2 CellMiddle => new(tileWidth / 2f, Row / 2);

    private static Node Guide(Camera camera) =>
        Group(
                "GameGuide",
                Panel("TouchMask", Palette.Dim.WithAlpha(0.62f), radius: 0)
                    .Size(BoardWidth, Metrics.ScreenHeight)
                    .At(Middle.X, Middle.Y)
                    .Sorted(Layers.GuideMaskOrder)
                    .Out(out var mask),
                Hand().Sorted(Layers.GuideHandOrder).Out(out var hand))
            .OnLayer(BoardLayer.GameGuide)
            .With(new GameGuide { noteHand = hand, touchMask = mask, camera = camera });

    private static Node Hand()
    {
        var fingertip = CellMiddle + new Vector2(84, 16);
        var hand = Icon("Hand", "hand_pointer").Size(160, 192).Pivot(new Vector2(0.4f, 0.96f)).Turn(18);
        var ripple = Panel("Ripple", Color.White, Shape.Round)
            .Set<Shape>(ring => ring.Thickness = 6)
            .Size(150)
            .At(fingertip.X, fingertip.Y);
        var tap = new AnimationState("Tap", 1.1f, Loops: true, Pose: progress =>
        {
            const float touchdown = 0.35f;
            float sinceTouch = Maths.InverseLerp(touchdown, 1, progress);
            float lift = progress < touchdown ? 1 - Ease.InQuad.At(progress / touchdown) : Ease.InOutSine.At(sinceTouch);
            hand.AnchoredPosition = fingertip + new Vector2(20, -36) * lift;
            ripple.SetScale(Ease.OutCubic.At(sinceTouch));
            ripple.Require<Shape>().Alpha = 1 - sinceTouch;
        });
        var words = Card(
            "Words",
            Text("Tap", "guide_tap", Metrics.ButtonText).Bold().Size(Metrics.PopupWidth, 64).At(0, 32),
            Text("Hold", "guide_hold").Quiet().Size(Metrics.PopupWidth, 60).At(0, -36));
        return Group("NoteHand", words.At(CellMiddle.X, -264), ripple, hand)
            .With(new Animator(tap) { PlaysOnEnable = true }, new NoteHand { hand = hand.Require<Image>() });
    }

    private static Node ContinueTile()
    {
        var glow = Glow("Glow", Palette.Rose, 760);
        var face = Panel("Face", Palette.Action, Metrics.CardRadius).Rimmed(0.7f).Size(tileWidth - 8, Row - 8).Add(
            Icon("Icon", "icon_play", 132).At(0, 44),
            Text("Text", "continue", Metrics.ButtonText).Bold().Shadowed(0.28f).Size(tileWidth - 40, 64).At(0, -88));
        var breathe = new AnimationState("Breathe", 1.2f, Loops: true, Pose: progress =>
            glow.Require<Image>().Alpha = 0.55f + 0.25f * MathF.Sin(progress * MathF.Tau));
        return Group("StartAgain", Group("Look", glow, face).At(CellMiddle.X, CellMiddle.Y).Entrance())
            .Sorted(Layers.OfferOrder)
            .OnLayer(BoardLayer.Tile)
            .With(new BoxCollider { Size = new Vector2(351, 504), Offset = CellMiddle })
            .With(new Animator(breathe) { PlaysOnEnable = true });
    }

    private static Node WrongTapMarker()
    {
        var look = new CanvasGroup();
        var blink = new AnimationState("Blink", 1, progress =>
            look.Alpha = (0.7f + 0.3f * MathF.Cos(3 * progress * MathF.Tau)) * (1 - Ease.InCubic.At(progress)));

        // The cell is stretched over its row, so the face is squashed beforehand to come out with round corners.
        var face = Panel("Face", Palette.Hard, Metrics.CardRadius).Rimmed(0.6f).Size(tileWidth - 8, Row - 8);
        face.LocalScale = new Vector3(1, NoteDie.SpriteHeight / Row, 1);
        var wash = Panel("Cell", Palette.Hard.WithAlpha(0.15f), radius: 0).Size(tileWidth, NoteDie.SpriteHeight).Add(face);
        return Group(
                "NoteDie",
                wash.Pivot(Anchors.BottomLeft).Out(out Shape cell),
                Icon("Cross", "icon_close", 132).At(CellMiddle.X, CellMiddle.Y))
            .Sorted(Layers.HitLineOrder)
            .With(look, new Animator(blink) { PlaysOnEnable = true, Speed = 0.6f }, new NoteDie { sprite = cell });
    }
}
