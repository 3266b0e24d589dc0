namespace Orvane.Fx;

/// <summary>
/// A number drawn with a picture per digit. It moves its parent sideways to stay centred, and allocates nothing.
/// </summary>
public sealed class SpriteNumberGeneric : Component
{
    /// <summary>From here on a number is drawn as 0.</summary>
    private const int Cap = 1_000_000;

    /// <summary>The slots, the leading digit's first.</summary>
    public readonly List<SpriteNumberItem> numbers = [];

    /// <summary>Builds a slot.</summary>
    public Template? genaricNumber;

    public int limitNumberColumn = 9;
    public int defaultNumber;
    public float spaceAmongNumber = 40;

    /// <summary>Where the parent rests.</summary>
    private Vector3 cachePosition;

    /// <summary>Draws a number. A negative one, or one with more digits than there are slots, leaves the last on show.</summary>
    public void SetNum(int score)
    {
        int rest = score < Cap ? score : 0;
        int length = DigitCount(rest);
        if (score < 0 || length > numbers.Count)
            return;

        for (int slot = numbers.Count - 1; slot >= length; slot--)
            numbers[slot].SetInvisible();
        for (int slot = length - 1; slot >= 0; slot--, rest /= 10)
            numbers[slot].SetNumber(rest % 10);

        var parent = Node.Parent!;
        parent.LocalPosition = parent.LocalPosition with { X = cachePosition.X - spaceAmongNumber * (length - 1) / 2 };
    }

    /// <summary>Rasterises all ten digits now, so that no change of the number has to.</summary>
    public void Prepare()
    {
        foreach (var slot in numbers.Take(1))
            Array.ForEach(slot.numbers, digit => digit?.Prepare(slot.Node.Rect.Size));
    }

    public void FadeOutScore(float duration) => numbers.ForEach(slot => slot.FadeOutRenderer(duration));

    protected override void OnCreate()
    {
        if (genaricNumber == null)
            return;

        for (int i = 0; i < limitNumberColumn; i++)
        {
            var slot = genaricNumber.Instantiate(Node);
            (slot.LocalPosition, slot.LocalScale) = (new Vector3(spaceAmongNumber * i, 0, 0), Node.LocalScale);
            numbers.Add(slot.Require<SpriteNumberItem>());
        }

        SetNum(defaultNumber);
        cachePosition = Node.Parent!.LocalPosition;
    }

    private static int DigitCount(int number) => number < 10 ? 1 : 1 + DigitCount(number / 10);
}
