/*
 * Checks that a list of 9000 items shows the right ones through a few reused cells. Items supplies
 * sizes, templates and binding, and its Bind writes the index into the cell's Tag, so a hit test
 * at a point tells which item is shown there.
 */
namespace Orvane.Engine.Tests;

public sealed class RecyclingListTests : EngineTest
{
    [Theory]
    [InlineData(Axis.Vertical, 1)]
    [InlineData(Axis.Horizontal, 1)]
    [InlineData(Axis.Vertical, 3)]
    public void A_long_list_fills_its_view_with_the_right_items_from_a_few_cells(Axis axis, int lanes)
    {
        var items = new Items(lanes) { Count = 9000 };
        var list = new RecyclingList { Axis = axis, Lanes = lanes, Source = items };
        SpawnCanvas(new Node("List").Size(600).With(list));
        list.Reload();

        // Multiples of 3 begin a line with one lane as well as with three.
        foreach (int first in (int[])[0, 3, 4500, 4497, 30])
        {
            list.JumpTo(first);
            Host.Step();
            Assert.Equal(first, list.FirstVisibleIndex);

            // Lines of 100 and 200 take turns, so four of them fill the view.
            float along = 0;
            for (int index = first; index < first + 4 * lanes; index += lanes)
            {
                // The point lies 10 inside the line's edge and, in a vertical list, in the last
                // lane, hence index + lanes - 1.
                var point = axis == Axis.Vertical ? new Vector2(830, 1250 - along) : new Vector2(250 + along, 960);
                var cell = UIEvents.Current.NodeAt(point)!;
                Assert.Equal(($"{index + lanes - 1}", items.TemplateOf(index)), (cell.Tag, cell.Source));
                along += items.SizeOf(index);
            }
        }

        Assert.InRange(list.Content.Children.Count, 4 * lanes, 8 * lanes);

        items.Count = 2;
        // Two items cannot fill the view, so the offset goes to 0 even though it was to be kept.
        list.Reload(keepOffset: true);
        Assert.Equal(["0", "1"], list.Content.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Tag).Order());
        Assert.Equal(0, list.Offset);
    }

    private sealed class Items(int lanes) : IListSource
    {
        private readonly Template[] kinds = [new("Title", Cell), new("Song", Cell)];

        public int Count { get; set; }

        public float SizeOf(int index) => 100 + index / lanes % 2 * 100;

        public Template TemplateOf(int index) => kinds[index / lanes % 2];

        public void Bind(Node cell, int index) => cell.Tag = $"{index}";

        private static Node Cell() => new Node("Cell").With(new HitArea());
    }
}
