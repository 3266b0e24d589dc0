namespace Orvane.Fx;

/// <summary>Shows the picture of a judgement.</summary>
public sealed class PerfectAnim : Component
{
    /// <summary>Normal, bad, good and perfect.</summary>
    public required Sprite?[] sprites;

    public required Image render;
    public Animator? animator;

    public void ShowNormal() => render.Sprite = sprites[0];

    public void ShowBad() => Pop(sprites[1]);

    public void ShowGood() => Pop(sprites[2]);

    public void ShowPerfect() => Pop(sprites[3]);

    private void Pop(Sprite? sprite)
    {
        render.Sprite = sprite;
        animator?.Play("Show");
    }
}
