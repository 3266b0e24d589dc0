namespace Orvane.UI;

/// <summary>Shows a count of crowns or stars: up to three in their slots, and more as one with a number beside it.</summary>
public sealed class UICrownList : Component
{
    private const int MostInSlots = 3;

    /// <summary>Each is the child of its slot, which shows the empty place.</summary>
    public Node[] crownObjects = [];

    public Label? moreText;

    public void SetNum(int n)
    {
        bool isCounted = n > MostInSlots;
        for (int i = 0; i < crownObjects.Length; i++)
        {
            crownObjects[i].SetActive(i < n);
            crownObjects[i].Parent?.SetActive(i == 0 || !isCounted);
        }

        moreText?.Enabled = isCounted;
        if (isCounted)
            moreText?.Text = LanguageManager.Signed($"x{n}");
    }
}
