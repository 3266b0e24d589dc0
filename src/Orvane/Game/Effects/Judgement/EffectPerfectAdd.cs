namespace Orvane.Game;

/// <summary>The count of perfect presses in a row, in digits that change their look at 50 and at 100.</summary>
public sealed class EffectPerfectAdd : EffectBase
{
    private const int SignIndex = 10;
    private const int LargestCount = 9999;

    /// <summary>Below 50. Like the other sets it holds the digits 0 to 9 and then the sign.</summary>
    public List<Sprite?> phase_1 = [];

    /// <summary>From 100 on.</summary>
    public List<Sprite?> phase_2 = [];

    /// <summary>From 50 to 99.</summary>
    public List<Sprite?> phase_3 = [];

    /// <summary>The slots of the characters, from right to left.</summary>
    public List<SpriteRenderer> mainRendr = [];

    public int test = 199;

    /// <summary>The digits of the count, the ones first.</summary>
    private readonly List<int> numSplit = [];

    /// <summary>Shows a count. One below 1 clears the slots, and one that is too long for them changes nothing.</summary>
    public void ShowPerfect(int add)
    {
        if (add < 1)
        {
            foreach (var slot in mainRendr)
                slot.Sprite = null;
        }
        else if (add <= LargestCount)
        {
            numSplit.Clear();
            for (int rest = add; rest > 0; rest /= 10)
                numSplit.Add(rest % 10);
            ShowArc(add switch { < 50 => phase_1, < 100 => phase_3, _ => phase_2 });
        }
    }

    public void testFun() => ShowPerfect(test);

    private void ShowArc(List<Sprite?> set)
    {
        for (int i = 0; i < mainRendr.Count; i++)
            mainRendr[i].Sprite = i < numSplit.Count ? set[numSplit[i]] : i == numSplit.Count ? set[SignIndex] : null;

        // The count grows leftwards from the first slot, so its middle is brought back under the word.
        float signX = mainRendr[Math.Min(numSplit.Count, mainRendr.Count - 1)].Node.AnchoredPosition.X;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = -signX / 2 };
    }
}
