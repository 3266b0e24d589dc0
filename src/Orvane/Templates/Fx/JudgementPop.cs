/*
 * Builds the pop-up words for the three judgements and hands them to a UIPopEffect, best first.
 * Pop makes each word inactive, with an animation that starts whenever the node is enabled, so
 * showing a word is a matter of activating it. Only the perfect word carries a streak counter,
 * made by Streak from the digit pictures that Digits gathers.
 */
using static Orvane.Templates.Scenery;

namespace Orvane.Templates;

/// <summary>The word for the last press and, under PERFECT, the count of those in a row.</summary>
public static class JudgementPop
{
    private const float Seconds = 0.8f;
    private const int StreakSlots = 5;
    private const float SlotSpacing = 38;

    /// <summary>A node with a <see cref="UIPopEffect"/>. The word is at its centre.</summary>
    public static Node Build(string name)
    {
        // Kept in a variable because its effect needs the Animator that Pop has already attached.
        // The streak sits 76 units below the word's centre.
        var perfect = Pop("Perfect", "judgement_perfect", Palette.Star, Streak().At(0, -76).Out(out EffectPerfectAdd streak));
        return Group(
                name,
                perfect.With(new EffectPerfect { anm = perfect.Require<Animator>(), perShow = streak }).Out(out EffectBase best),
                Pop("Great", "judgement_great", Palette.Easy).With(new EffectNormal()).Out(out EffectBase good),
                Pop("Cool", "judgement_cool", Palette.Diamond).With(new EffectNormal()).Out(out EffectBase fair))
            .With(new UIPopEffect { listEffects = [best, good, fair] });
    }

    /// <summary>Springs up, rests and fades, whenever it is shown.</summary>
    private static Node Pop(string name, string key, Color color, params IEnumerable<Node> extras)
    {
        var word = Text("Word", key, 68).Bold().Shadowed(0.9f).Size(520, 96);
        word.Require<Label>().Gradient = new Gradient((0.25f, Color.White), (0.7f, color));
        var shade = new Node("Shade").Size(600, 300).At(0, -30)
            .With(new Image { Sprite = Prepared("glow"), Color = Palette.Night });
        var pop = Group(name, [shade, word, .. extras]).With(new CanvasGroup()).Out(out CanvasGroup group).Inactive();
        return pop.With(new Animator(new AnimationState("Pop", Seconds, Pose)) { PlaysOnEnable = true });

        // Progress runs from 0 to 1 over 0.8 seconds. The scale springs from 0.6, past 1 and back,
        // in the first fifth (0.16 s). The word then rests until 0.7 (0.56 s) and fades: at 0.85
        // the alpha is (0.85 - 1) / (0.7 - 1) = 0.5.
        void Pose(float progress)
        {
            pop.SetScale(float.Lerp(0.6f, 1, Ease.OutBack.At(progress / 0.2f)));
            group.Alpha = Maths.InverseLerp(1, 0.7f, progress);
        }
    }

    /// <summary>
    /// The row and the effect share the same renderers, so filling a slot changes what is seen.
    /// Slots run from right to left: slot 0 is at 0 and slot 4 at -152.
    /// </summary>
    private static Node Streak()
    {
        List<SpriteRenderer> slots = [.. Enumerable.Range(0, StreakSlots).Select(_ => new SpriteRenderer())];
        var row = Group("Streak", slots.Select((slot, i) => new Node("Slot").With(slot).At(-SlotSpacing * i, 0)));
        return row.With(new EffectPerfectAdd
        {
            mainRendr = slots,
            phase_1 = Digits("gold"),
            phase_3 = Digits("ice"),
            phase_2 = Digits("fire"),
        });
    }

    /// <summary>
    /// Each digit's picture stands at its own index, 0 to 9, and the times sign follows at 10, so
    /// the order must not change.
    /// </summary>
    private static List<Sprite?> Digits(string set) =>
        [.. Enumerable.Range(0, 10).Select(digit => Prepared($"streak_{set}_{digit}")), Prepared($"streak_{set}_times")];
}
