namespace Orvane.Game;

// Tiles are made before the run and go round through the pools, so that play creates nothing.
public sealed partial class GameController
{
    private const int SimplePoolSize = 20;
    private const int MultiPoolSize = 10;
    private const string SimpleBuffer = "simple_buffer";
    private const string MultiBuffer = "multi_buffer";

    private readonly Queue<NoteBase> poolNoteSimple = [];
    private readonly Queue<NoteLong> poolNoteMulti = [];

    /// <summary>Bonus tiles never come back: they stay on the board until it is reset.</summary>
    private readonly Queue<NoteBonus> poolNoteBonus = [];

    /// <param name="name">The name of the tile that is made should the pool be empty.</param>
    public NoteBase PopSimple(string name) => poolNoteSimple.TryDequeue(out var tile) ? tile : MakeSimple(name);

    /// <inheritdoc cref="PopSimple"/>
    public NoteLong PopMulti(string name) => poolNoteMulti.TryDequeue(out var tile) ? tile : MakeMulti(name);

    public NoteBonus PopBonus(BonusType type)
    {
        var tile = poolNoteBonus.TryDequeue(out var pooled) ? pooled : MakeBonus();
        tile.bonusType = type;
        return tile;
    }

    public void PushToPool(NoteBase tile)
    {
        tile.Recycle();
        if (tile is NoteLong longTile)
            poolNoteMulti.Enqueue(longTile);
        else
            poolNoteSimple.Enqueue(tile);
    }

    /// <summary>Tops the pools of an empty board up to what a song can need with so many of its tiles out at once.</summary>
    public void StockPools(List<TileData> song, int tilesAtOnce)
    {
        int longTiles = song.Count(tile => tile.type == TileType.LongNote);
        Stock(poolNoteSimple, Math.Min(song.Count - longTiles, tilesAtOnce), _ => MakeSimple(SimpleBuffer));
        Stock(poolNoteMulti, Math.Min(longTiles, tilesAtOnce), _ => MakeMulti(MultiBuffer));
        Stock(poolNoteBonus, GamePlay.BonusRowCount * GamePlay.DiamondsPerRow, _ => MakeBonus());
    }

    private static void Stock<T>(Queue<T> pool, int size, Func<int, T> make)
    {
        while (pool.Count < size)
            pool.Enqueue(make(pool.Count));
    }

    private static void DestroyAll<T>(List<T> tiles) where T : NoteBase
    {
        tiles.ForEach(tile => tile.Node.DestroyNow());
        tiles.Clear();
    }

    private void RefillPools()
    {
        DestroyAll(listNoteActive);
        poolNoteSimple.Clear();
        poolNoteMulti.Clear();
        poolNoteBonus.Clear();
        while (poolRoot.Children is [.., var pooled])
            pooled.DestroyNow();

        Stock(poolNoteSimple, SimplePoolSize, index => MakeSimple($"simple_{index}"));
        Stock(poolNoteMulti, MultiPoolSize, index => MakeMulti($"multi_{index}"));
    }

    private NoteBase MakeSimple(string name) => MakeTile<NoteBase>(CurrentTheme.normalNote, name);

    private NoteLong MakeMulti(string name)
    {
        var tile = MakeTile<NoteLong>(CurrentTheme.longNote, name);
        tile.touchKeepEffect = noteTouchEffect;
        return tile;
    }

    private NoteBonus MakeBonus() => MakeTile<NoteBonus>(CurrentTheme.bonusNote, "bonus");

    private T MakeTile<T>(Template template, string name) where T : NoteBase
    {
        var tile = template.Build().Named(name).OnLayer(BoardLayer.Tile).Spawn(poolRoot).Require<T>();
        tile.SetupInPool(poolRoot);
        return tile;
    }
}
