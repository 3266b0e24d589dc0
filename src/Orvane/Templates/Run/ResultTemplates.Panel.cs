/*
 * Builds the result panel and binds its parts to a UISettlement component. UISettlement first
 * makes the trophies around one shared material, then nests the scene in a masked Stage group and
 * keeps the confetti outside it, where the mask does not cut it. Pictures turns the trophy slots
 * into image arrays, and other parts are found by node name, so renaming a node means changing its
 * lookup too. The chest, the badge and the offer to unlock come from helpers of their own.
 */
namespace Orvane.Templates;

// The result panel: the stars on a wheel of light, the score between its badge and the chest, and the diamonds earned.
public static partial class ResultTemplates
{
    private const float RowGap = 10;
    private const float StarsY = 52;
    private const float ScoreY = -110;

    /// <summary>
    /// Mixes each pixel with its own brightness. A _ToggleGrayscale of 0 keeps the colour, 1 gives
    /// full grey, and values between blend the two. Pure red, for example, turns to a grey of
    /// 0.299. Alpha is left as it was, so the sprite keeps its outline.
    /// </summary>
    private const string GrayscaleShader = """
        uniform shader _MainTex;
        uniform float _ToggleGrayscale;

        half4 main(float2 uv) {
            half4 color = _MainTex.eval(uv);
            half grey = dot(color.rgb, half3(0.299, 0.587, 0.114));
            return half4(mix(color.rgb, half3(grey), _ToggleGrayscale), color.a);
        }
        """;

    private static readonly Gradient Stage = new(Color.Hex(0x6A3A9E), Palette.RaisedCard);

    public static Node UISettlement()
    {
        // One material serves the fills of both stars and crowns, so a change to its toggle turns
        // them grey or coloured together. It is made anew on each call, which keeps one panel's
        // toggle from reaching another.
        var gray = new Material(GrayscaleShader);
        var stars = Trophies("star", gray);
        var crowns = Trophies("crown", gray);
        return Group(
                "UISettlement",
                Panel("Card", Stage, radius: 48).Rimmed(0.28f).Stretch(bottom: RowGap),
                Group(
                        "Stage",
                        Rays(Palette.Star.WithAlpha(0.22f), 1080).At(0, StarsY),
                        Glow("Glow", Palette.Amber.WithAlpha(0.45f), 720).At(0, StarsY),
                        Twinkles(920, 500, rate: 7),
                        Mascot().At(-372, 40),
                        PlainText("SongName", "", Metrics.TitleText).Bold().Shadowed().Size(888, 84).At(0, 222)
                            .Out(out Label songName),
                        Group("Stars", stars).At(0, StarsY),
                        Group("Crowns", crowns).At(0, StarsY),
                        Group(
                                "Score",
                                PlainText("Value", "", 112).Bold().Shadowed().Size(336, 156).Out(out Label score),
                                NewBest().Out(out var newBest),
                                Group("Aside", Chest().Out(out var chest)).At(72, -24))
                            .At(0, ScoreY),
                        Earnings().At(0, -224).Out(out var earnings),
                        TryPanel().Out(out var tryPanel))
                    .Stretch(3, 3, 3, RowGap + 3)
                    .With(new Mask()),
                new Node("Confetti").With(new ConfettiCannon { shower = new Template(Confetti) })
                    .Inactive().Out(out var confetti))
            .With(new UISettlement
            {
                songNameText = songName,
                beatScore = score,
                coinNum = earnings.Control<Label>("Coins"),
                newBestScoreObj = newBest,
                crownsStarDisabled = Pictures(stars, ""),
                crownsStarEnabled = Pictures(stars, "Fill"),
                crownsDisabled = Pictures(crowns, ""),
                crownsEnabled = Pictures(crowns, "Fill"),
                rewardTag = chest.Child("Closed/RewardTag"),
                chestBox = chest,
                chestBoxOpen = chest.Child("Open"),
                chestBoxClose = chest.Child("Closed"),
                confeti = confetti,
                grayScaleMaterail = gray,
                tryPlaySong = tryPanel,
                btnAdTryOpen = tryPanel.RequireControl("BtnAdTryOpen"),
            });
    }

    /// <summary>
    /// Returns one image per slot in slot order, so the same index in the enabled and disabled
    /// arrays means the same trophy. The path is looked up from each slot.
    /// </summary>
    private static Image[] Pictures(Node[] slots, string path) => Array.ConvertAll(slots, slot => slot.Child<Image>(path));

    /// <summary>Three empty places in an arch, each with its child "Fill".</summary>
    private static Node[] Trophies(string sprite, Material look) =>
    [
        .. Enumerable.Range(-1, GamePlay.StarCount).Select(side =>
        {
            // With three trophies, side runs through -1, 0 and 1. The middle one is larger and
            // higher, and the outer ones sit at -174 and 174, turned by 12 and -12. The middle
            // reaches 86 from the centre and the outer ones begin at 102, which leaves 16 between
            // them before turning. Another count would not be centred, since the range always
            // starts at -1.
            float size = side == 0 ? 172 : 144;
            var fill = Icon("Fill", sprite, size).Set<Image>(image => image.Material = look).Add(Sparks());
            return Icon("Slot", $"{sprite}_empty", size).At(side * 174, side == 0 ? 8 : -10).Turn(side * -12).Add(fill);
        }),
    ];

    /// <summary>
    /// The pivot is on the right edge, so a position set for the badge places that edge and its
    /// width extends to the left.
    /// </summary>
    private static Node NewBest() =>
        Panel("NewBest", Palette.Action, Shape.Round)
            .Rimmed(0.5f)
            .Size(252, 68)
            .Pivot(Anchors.Right)
            .Turn(6)
            .Add(Text("Text", "new_best", 34).Bold().Shadowed(0.28f).Stretch(left: 16, right: 16));

    /// <summary>
    /// The label "Coins" is fetched by name for coinNum, so it must keep that name. The plus is a
    /// separate text, which lets the number be replaced without it.
    /// </summary>
    private static Node Earnings() =>
        Panel("Earnings", Palette.Shade, Shape.Round)
            .Size(252, 76)
            .Add(Row(
                "Sum",
                4,
                Icon("Icon", "icon_diamond_144", 64),
                PlainText("Plus", "+", 44).Bold().Tint(Palette.Diamond).Snug(),
                PlainText("Coins", "", 44).Bold().Tint(Palette.Diamond).Snug(120)));

    /// <summary>
    /// The closed chest and its advert tag share one parent, so hiding "Closed" removes both at
    /// once. The open chest has the same size and offset, and therefore appears in exactly the same
    /// place.
    /// </summary>
    private static Node Chest()
    {
        const float size = 176;
        var amount = PlainText("Amount", LanguageManager.Signed($"+{UI.UISettlement.ChestDiamonds}"), 34).Bold().Snug();
        var tag = Panel("RewardTag", Palette.Control, Shape.Round)
            .Rimmed(0.4f)
            .Size(184, 56)
            .Pin(Anchors.Bottom)
            .Add(Row("Offer", 8, Icon("Icon", "icon_video", 40), amount));

        var closed = Icon("Chest", "chest_closed", size).At(0, 28);
        // The swing of 7 fades to nothing at a quarter of the loop, so the chest shakes for 0.6
        // seconds and then rests for 1.8. The sine is zero at the start, so each new round begins
        // from rest.
        var rattle = new AnimationState(
            "Rattle", 2.4f, progress => closed.Angle = 7 * MathF.Sin(progress * 60) * Maths.Clamp01(1 - progress * 4), Loops: true);
        var open = Icon("Open", "chest_open", size).At(0, 28);
        // The open chest swells to 1.35 at 0.2 seconds and is back to its normal size at 0.4.
        var spring = new AnimationState(
            "chest_open", 0.4f, progress => open.SetScale(1 + 0.35f * MathF.Sin(progress * MathF.PI)));

        // Only the rattle plays on enabling; the spring has to be started by code. The bottom left
        // pivot makes the chest's position that of its lower left corner, so it extends to the
        // right of the score.
        return Group(
                "ChestBox",
                Group("Closed", closed, tag).Stretch().With(new Button(), new Animator(rattle) { PlaysOnEnable = true }),
                open.With(new Animator(spring)))
            .Size(184, 208)
            .Pivot(Anchors.BottomLeft);
    }

    // It comes down over the song's name, and leaves the grey stars that it speaks of in view.
    private static Node TryPanel() =>
        Group(
                "TryPlaySong",
                Panel("Card", Palette.Well, radius: 44)
                    .Size(972, 132)
                    .At(0, 159)
                    .Add(
                        Text("Text", "try_keep_song", 36).Lines(2).AlignLeft().Stretch(left: 36, right: 384),
                        AdButton("BtnAdTryOpen", "unlock").Size(348, Metrics.TapTarget).Pin(Anchors.Right, -12)))
            .At(0, UI.UISettlement.TryPanelHiddenY)
            .Inactive();
}
