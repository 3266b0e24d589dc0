/*
 * Feeds small tab-separated texts to TableText.Read and checks the rows it builds by matching
 * header names to the public fields of Row. The first line is a caption, the second names the
 * fields, and the rest are data.
 */
namespace Orvane.Tests.Core;

public class TableTextTests
{
    /// <summary>
    /// A comma is dropped as a thousands separator even in a Float, so "1,5" becomes 15. A cell of
    /// just two quotes is read as one escaped quote, not as empty text.
    /// </summary>
    [Theory]
    [InlineData("Int", " +7 ", 7)]
    [InlineData("Int", "3.0", 3)]
    [InlineData("Int", "1,000", 1000)]
    [InlineData("Byte", "255", (byte)255)]
    [InlineData("Float", "1,5", 15f)]
    [InlineData("Double", "2.5e2", 250.0)]
    [InlineData("Tag", "HOT", SONGTAG.HOT)]
    [InlineData("Tag", "1", SONGTAG.NEW)]
    [InlineData("Text", "\"say \"\"hi\"\" now\"", "say \"hi\" now")]
    [InlineData("Text", "\"\"", "\"")]
    public void A_cell_is_converted_to_its_fields_type(string field, string cell, object expected)
    {
        var row = Assert.Single(TableText.Read<Row>($"caption\n{field}\n{cell}")!);
        Assert.Equal(expected, typeof(Row).GetField(field)!.GetValue(row));
    }

    [Theory]
    [InlineData("Int", "3.5", "Int32")]
    [InlineData("Int", "99999999999", "Int32")]
    [InlineData("Int", "NaN", "Int32")]
    [InlineData("Byte", "256", "Byte")]
    [InlineData("Tag", "hot", "SONGTAG")]
    public void A_cell_that_does_not_fit_is_named_by_its_place_among_the_lines_that_count(string field, string cell, string type)
    {
        // Blank lines are skipped in the count: caption 1, header 2, "a" 3, "b" 4.
        var error = Assert.Throws<FormatException>(() => TableText.Read<Row>($"caption\n\nText\t{field}\na\n\nb\t{cell}"));
        Assert.Equal($"ParseError: Row=4 Column=2 Name={field} Want={type} Get={cell}", error.Message);
    }

    [Fact]
    public void Empty_names_are_not_numbered_but_empty_cells_are()
    {
        // The empty name takes up no cell, so "x" goes to Text and "y" to the unmatched "text".
        // Empty or absent cells leave the field's initial value.
        var rows = TableText.Read<Row>("caption\r\nInt\t\tText\ttext\tByte\r\n\r\n5\tx\ty\t9\r\n\t\t\t1\r\n6")!;
        Assert.Equal([(5, "x", 9), (0, "default", 1), (6, "default", 0)], rows.Select(row => (row.Int, row.Text, (int)row.Byte)));
    }

    public sealed class Row
    {
        public int Int;
        public byte Byte;
        public float Float;
        public double Double;
        public SONGTAG Tag;
        public string Text = "default";
    }
}
