namespace Orvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Taps a tab of the main-menu bar, and lets its page settle.</summary>
    public TestGame TapTab(string tab)
    {
        Host.Tap(UIRoot.Instance.MainMenu!.Control(tab)!);
        return Run(0.3);
    }

    /// <summary>The row of a song in the list that is showing, which is turned with the wheel until the row is in view.</summary>
    public UISongItem RowOf(int songId)
    {
        var list = Scenes.Find<UISongItem>()!.Node.GetInParents<RecyclingList>()!;
        return ScrollTo(list, () => Scenes.FindAll<UISongItem>().Find(row => ((SongData)row.Data!).SongId == songId));
    }

    /// <summary>Turns the wheel over a list, from its top down, until a component is found in view.</summary>
    public T ScrollTo<T>(ScrollView list, Func<T?> find) where T : Component
    {
        var view = list.Node.ScreenRect;
        bool IsInView() =>
            find() is { } found && view.Contains(found.Node.ScreenRect.Min) && view.Contains(found.Node.ScreenRect.Max);
        for (float notches = 1000; !IsInView(); notches = -1)
        {
            Assert.True(notches > 0 || list.Offset < list.MaxOffset, $"The list has no such {typeof(T).Name}.");
            Host.App.Input.Scroll(view.Center, new Vector2(0, notches));
            Run(0.7);
        }

        return find()!;
    }
}
