namespace Orvane.UI;

/// <summary>Shows so many of a row of stars.</summary>
public sealed class UIStarList : Component
{
    public Node[] starList = [];

    public void SetStarNum(int n)
    {
        for (int i = 0; i < starList.Length; i++)
            starList[i].SetActive(i < n);
    }
}
