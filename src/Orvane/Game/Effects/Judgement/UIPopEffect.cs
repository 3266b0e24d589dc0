namespace Orvane.Game;

/// <summary>The word that pops up over the board for the last press.</summary>
public sealed class UIPopEffect : Component
{
    /// <summary>One effect for each precision, the best first.</summary>
    public List<EffectBase> listEffects = [];

    /// <param name="status">The precision of the press; one that has no effect only clears the last.</param>
    /// <param name="perfect">How many presses in a row have been perfect.</param>
    public void ShowEffect(int status, int perfect)
    {
        foreach (var effect in listEffects)
            effect.HideEffect();
        if (status >= 0 && status < listEffects.Count)
            listEffects[status].ShowEffect(perfect);
    }
}
