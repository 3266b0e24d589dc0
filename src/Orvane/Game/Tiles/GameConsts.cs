namespace Orvane.Game;

/// <summary>The bands of <see cref="NoteBase.GetModePerfect"/>, in field units.</summary>
public static class GameConsts
{
    public const float DISTANCE_PERFECT = 250;
    public const float DISTANCE_GOOD = 450;
}
