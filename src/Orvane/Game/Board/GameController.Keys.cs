namespace Orvane.Game;

// A mouse cannot hold one tile and tap another, so keys are fingers too. Only where they land is decided here.
public sealed partial class GameController
{
    /// <summary>How far inside the screen a key's finger lands at least.</summary>
    private const float EdgeMargin = 2;

    /// <summary>The key of each column, from the left.</summary>
    public static ReadOnlySpan<Key> ColumnKeys => [Key.D, Key.F, Key.J, Key.K];

    protected override void OnEnable() => Input.KeyFingers = LandingPointOf;

    protected override void OnDisable() => Input.KeyFingers = null;

    private Vector2? LandingPointOf(Key key)
    {
        const float middle = tileWidth / 2f;
        if (key == Key.Space && OfferedTile is { } offered)
            return ToScreen(offered.LocalPosition.X + middle, GetPerfectLocation().Y);

        for (int column = 0; column < ColumnKeys.Length; column++)
        {
            if (key == ColumnKeys[column])
                return ToScreen(column * tileWidth + middle, (AimedAt(column)?.GetCenter() ?? GetPerfectLocation()).Y);
        }

        return null;
    }

    /// <summary>
    /// The tile at whose height a column's key lands: the next to press, or after the last the column's lowest diamond.
    /// </summary>
    private NoteBase? AimedAt(int column)
    {
        if (!gameplay.IsPlaying)
            return null;

        if (GetLastNoteCanTouch() is { } next)
            return IsAboveScreen(next) ? null : next;

        float bottom = GetBottomPosition().Y;
        foreach (var diamond in listBonusTiles)
        {
            if (diamond.isClickable && diamond.Column == column && diamond.GetCenter().Y >= bottom)
                return IsAboveScreen(diamond) ? null : diamond;
        }

        return null;
    }

    private bool IsAboveScreen(NoteBase tile) => noteCamera.WorldToScreen(tile.Node.Position).Y >= Screen.Height;

    private Vector2 ToScreen(float x, float y)
    {
        var point = noteCamera.WorldToScreen(lineRoot.ToWorld(new Vector3(x, y, 0)));
        return point with { Y = Math.Clamp(point.Y, EdgeMargin, Screen.Height - EdgeMargin) };
    }
}
