namespace Orvane.UI;

/// <summary>A room of the town. It stays closed until the star total reaches its threshold.</summary>
public sealed class Room : Component
{
    private const int FirstRoomIndex = 1000;

    /// <summary>Parts and cats must be among so many first children, or their keys would be the next room's.</summary>
    private const int IndexedChildren = 10;

    /// <summary>The id of its row in the town table.</summary>
    public int roomIndex;

    public List<Part> listParts = [];
    public List<Cat> listCats = [];
    public required Node maskImage;
    public required Node selectObject;
    public required LocalizationText unlockStarText;

    /// <summary>The threshold, unless the town table has another.</summary>
    public int unlockStarNum;

    public int State
    {
        get => Prefs.GetInt($"room_state_{roomIndex}");
        set => Prefs.SetInt($"room_state_{roomIndex}", value);
    }

    public static string NameOf(int number) => $"Room_{number}";

    public void InitData()
    {
        selectObject.SetActive(false);
        unlockStarNum = TownDataManager.Instance.GetItem(roomIndex)?.LockStar ?? unlockStarNum;
        unlockStarText.SetKey("unlock_at", $"{unlockStarNum}");
        UpdateState(closed: DiamondsManager.Instance.Stars < unlockStarNum);
    }

    public void UpdateState(bool closed)
    {
        maskImage.SetActive(closed);

        // The mask stops the pointer, but the keyboard reaches every control of a list.
        listParts.ForEach(part => part.IsOnSale = !closed);
    }

    /// <summary>Numbers the room by its name, and its parts and cats by their places in it. The store is not touched.</summary>
    public void AssignIndexes()
    {
        roomIndex = FirstRoomIndex + int.Parse(Node.Name.Split('_')[1], Const.cultureInfo);
        (listParts, listCats) = (Node.GetAllInChildren<Part>(true), Node.GetAllInChildren<Cat>(true));
        listParts.ForEach(part => part.partIndex = IndexOf(part));
        listCats.ForEach(cat => cat.catIndex = IndexOf(cat));
    }

    /// <summary>Sets a room up from nothing. This forgets what was bought in it.</summary>
    public void InitPart()
    {
        AssignIndexes();
        ResetData();
        (maskImage, selectObject) = (Node.Child("Mask"), Node.Child("Select"));
    }

    public void ResetData()
    {
        listParts.ForEach(part => part.State = 0);
        listCats.ForEach(cat => cat.State = 0);
    }

    protected override void OnCreate()
    {
        InitData();

        // This also gives the keyboard a stop in a room that has nothing for sale.
        Node.OnClick(() => Node.GetInParents<ScrollView>()?.Reveal(Node));
    }

    private string IndexOf(Component child) => $"{roomIndex * IndexedChildren + child.Node.SiblingIndex}";
}
