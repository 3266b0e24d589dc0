namespace Orvane.Core;

public sealed class TownDataManager : TableManager<TownData, TownDataManager>
{
    public override string TableName => "Tables/TownData";

    /// <summary>The last room that the player has seen open. Writing 0, which stands for no new room, changes nothing.</summary>
    public int LastArriveID
    {
        get => GameDataManager.GetInt(PrefsType.townLastArriveId);
        set
        {
            if (value != 0)
                GameDataManager.SetInt(PrefsType.townLastArriveId, value);
        }
    }

    /// <summary>The furthest room that a star total opens, or 0 when the player has seen that one already.</summary>
    public int HasNewArrive(int starNum) =>
        GetAllItem().LastOrDefault(room => room.LockStar <= starNum) is { } room && room.ID != LastArriveID ? room.ID : 0;
}
