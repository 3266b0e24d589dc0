using static Orvane.UI.GuiRectAnim;

namespace Orvane.Templates;

/// <summary>The HUD. In play it keeps to the top edge and below the hit line, and only its corner button takes a tap.</summary>
public static partial class HudTemplates
{
    /// <summary>From the top of the screen to the middle of the row that holds the bar.</summary>
    private const float TopRow = 72;

    /// <summary>As high as the song's card still hides it before the start.</summary>
    private const float ScoreY = Metrics.ScreenHeight / 2 - SongCardTop - 54;

    /// <summary>Just under the row of the hit line: near the player's eyes, and over no tile that is still to come.</summary>
    private const float JudgementY = -600;

    private const float BarLeft = 156;
    private const float MarkerSize = 68;
    private const float HeartSize = 60;
    private const float ScoreScale = 0.8f;

    [Template]
    public static Node GamePlayNewWnd() =>
        Page(
            Group(
                    "GamePlay",
                    JudgementPop.Build("PopEffect").At(0, JudgementY).Add(TotalScore().At(0, ScoreY - JudgementY)),
                    SlidePanel("moveUp", AnimDirection.up, PerfectCrowns(), TotalCoin(), MissText()),
                    SlidePanel("moveRight", AnimDirection.right, Enumerable.Range(0, UI.GamePlayNewWnd.HeartIcons).Select(Heart)),
                    SlidePanel("moveLeft", AnimDirection.left, EndGameButton()).With(new CanvasGroup()),
                    SlidePanel("moveTop", AnimDirection.up, ResumeCounter()),
                    Notice("SpeedupNote", Text("", "speed_up", 88).Tint(Palette.Star), 1.6f),
                    PauseButton())
                .Stretch(),
            WaitForInput());

    private static Node CornerButton(string name, string icon) =>
        IconButton(name, icon).Pin(Anchors.TopLeft, 12, Metrics.TapTarget / 2 - TopRow).OnEscape();

    private static Node PauseButton() =>
        CornerButton("ButtonPause", "icon_pause").With(new EventMessageDispatcher { messageType = GameMessageType.GAME_PAUSE });

    private static Node MissText() => Notice("missPopText", PlainText("", "", 64), 0.6f);

    private static Node TotalScore()
    {
        var digits = DigitTemplates.SpriteNumber("ScoreText", ScoreScale);
        var jump = new AnimationState("Jump", 0.16f, progress => digits.At(0, 10 * MathF.Sin(progress * MathF.PI)));
        return Group("TotalScore", digits).With(new Animator(jump));
    }

    private static Node PerfectCrowns()
    {
        // The fill is plain, since a gradient would be made anew whenever the bar grows.
        var bar = ProgressBar("Progress", UI.GamePlayNewWnd.BarLength, 20).Tint(Palette.Control);
        bar.Child("Value").Set<Shape>(fill => (fill.Gradient, fill.Color) = (null, Palette.Star));

        return Group("PerfectCrowns", Panel("Edge", Palette.Night, Shape.Round).Size(bar.Width + 10, bar.Height + 10), bar)
            .Size(UI.GamePlayNewWnd.BarLength, 0)
            .Pin(Anchors.TopLeft, BarLeft, -TopRow)
            .Add(Slots(MarkerSize).Select(Marker));
    }

    private static Node Marker(Node slot)
    {
        slot.Child<Image>("Fill").FillAmount = 0;
        return slot.Pin(Anchors.Left).Pivot(Anchors.Center);
    }

    /// <summary>Three empty stars and three empty crowns, each with its full self as the child "Fill".</summary>
    private static IEnumerable<Node> Slots(float size) =>
        from kind in (string[])["Star", "Crown"]
        from number in Enumerable.Range(1, GamePlay.StarCount)
        let sprite = kind.ToLowerInvariant()
        select Icon($"{kind}{number}", $"{sprite}_empty", size).Add(Icon("Fill", sprite, size));

    // Flying diamonds aim at the counter's pivot, so that is put beside its icon.
    private static Node TotalCoin() =>
        PlainText("TotalCoin", "", 52)
            .Bold()
            .AlignLeft()
            .Shadowed(0.8f)
            .Size(132, 72)
            .Pin(Anchors.TopRight, -144, -TopRow - 96)
            .Pivot(Anchors.Left)
            .Add(Icon("Icon", "icon_diamond_144", 64).Pin(Anchors.Left, -68));

    private static Node Heart(int index)
    {
        var full = Icon("Full", "heart_full", HeartSize).Out(out Image picture);
        var animator = new Animator(
            new AnimationState("Hide", 0, _ => Pose(1, alpha: 0)),
            new AnimationState("Gain", 0.35f, progress => Pose(Ease.OutBack.At(progress), alpha: 1)),
            new AnimationState("Lose", 0.45f, progress => Pose(1 + Ease.OutCubic.At(progress), 1 - progress)));
        animator.Switches["Show"] = ("Gain", "Lose");
        return Icon($"Heart_{index}", "heart_empty", HeartSize)
            .Pin(Anchors.TopRight, (index - 2) * (HeartSize + 4) - Metrics.Gap, HeartSize / 2 - TopRow)
            .Add(full)
            .With(animator);

        void Pose(float scale, float alpha) => (full.LocalScale, picture.Alpha) = (new Vector3(scale), alpha);
    }

    // Between the offered tile and the banner: no tile still to come is ever there.
    // It stands in for the pause button while the board waits at an offer, and so takes Escape from it.
    private static Node EndGameButton() =>
        SecondaryButton("BtnEndGame", "end_game", "icon_stop")
            .Size(456, Metrics.TapTarget)
            .Pin(Anchors.BottomLeft, Metrics.SideMargin, Metrics.BannerHeight + Metrics.Gap)
            .OnEscape();

    private static Node ResumeCounter() =>
        Panel("BlackMask", Palette.Dim, Shape.Round)
            .Rimmed(0.4f)
            .Size(264)
            .At(0, 336)
            .Add(PlainText("TextCounter", "", 168).Bold().Stretch());

    /// <summary>A text that springs up, and fades again, whenever its animator plays.</summary>
    private static Node Notice(string name, Node text, float seconds)
    {
        const float edge = 0.2f;
        var fader = new CanvasGroup { Alpha = 0 };
        var pop = new AnimationState("Pop", seconds, progress =>
        {
            text.SetScale(Ease.OutBack.At(progress / edge));
            fader.Alpha = (1 - progress) / edge;
        });
        return text.Named(name).Bold().Shadowed(0.8f).At(0, 384).With(fader, new Animator(pop));
    }
}
