namespace Orvane.UI;

/// <summary>A cat that lives in a room.</summary>
public sealed class Cat : Component
{
    public string catIndex = "";

    public int State
    {
        get => Prefs.GetInt("cat_" + catIndex);
        set => Prefs.SetInt("cat_" + catIndex, value);
    }
}
