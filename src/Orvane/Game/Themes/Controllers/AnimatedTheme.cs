namespace Orvane.Game;

/// <summary>A theme that keeps its colours, and answers each star with a state of its animators.</summary>
public abstract class AnimatedTheme : ThemeController
{
    public Animator? animBackground;
    public Animator? animParticle;

    /// <summary>The state that is played at each star.</summary>
    public static IReadOnlyList<string> StarStates { get; } = ["FirstStar", "SecondStar", "ThirdStar"];

    protected override void OnChangeAction(Message message)
    {
        if (message.Data is not int stars || StarStates.ElementAtOrDefault(stars - 1) is not { } state)
            return;

        animBackground?.Play(state);
        animParticle?.Play(state);
    }
}

public sealed class ThemeNormal : AnimatedTheme;

public sealed class ThemeRock : AnimatedTheme;

public sealed class ThemeEDM : AnimatedTheme;
