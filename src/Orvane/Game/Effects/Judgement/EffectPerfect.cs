namespace Orvane.Game;

/// <summary>The pop of a perfect press, with the count of those in a row.</summary>
public sealed class EffectPerfect : EffectBase
{
    public Animator anm = null!;
    public EffectPerfectAdd perShow = null!;

    public override void ShowEffect(int perfect)
    {
        perShow.ShowPerfect(perfect);
        Node.SetActive(true);
        PlayAnim();
    }

    public void PlayAnim() => anm.Play();
}
