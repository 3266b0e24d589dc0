namespace Orvane.Game;

/// <summary>A diamond of the rows that follow a song. Collected or not, it scrolls on until the board is reset.</summary>
public sealed class NoteBonus : NoteBase
{
    public BonusType bonusType;

    /// <summary>The picture of the diamond.</summary>
    public Node? objStar;

    public override void Press(TouchCover? touch)
    {
        if (!isClickable)
            return;

        (isClickable, box.Enabled) = (false, false);
        Finish();
        objStar?.SetActive(false);
        Board.gameplay.ProcessBonusTile(this);
        EffectWhenFinish();
    }

    public override void Reset()
    {
        objStar?.SetActive(true);
        base.Reset();
    }
}
