namespace Orvane.Fx;

/// <summary>One slot of a <see cref="SpriteNumberGeneric"/>: a digit's picture, or nothing.</summary>
public sealed class SpriteNumberItem : Component
{
    private const int Blank = 10;

    /// <summary>The pictures of 0 to 9, then that of the blank.</summary>
    public required Sprite?[] numbers;

    public required Image render;

    public bool isInvisible { get; private set; }

    public void SetNumber(int num) => (render.Sprite, render.Alpha, isInvisible) = (numbers[num], 1, false);

    public void SetInvisible() => (render.Sprite, render.Alpha, isInvisible) = (numbers[Blank], 0, true);

    public void FadeOutRenderer(float time)
    {
        if (render.Sprite != null)
            render.FadeTo(0, time);
    }

    protected override void OnCreate() => SetInvisible();
}
