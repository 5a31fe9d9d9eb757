/*
 * Checks where widgets end up and how large they become, in small scenes that a headless host lays
 * out. UiScene gives a window of 1080 by 1920, one pixel to a unit, until a test resizes it.
 * Positions grow rightwards and upwards, and CenterIn counts from the middle of the given widget.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 490, 935)]
    [InlineData(360, 800, 326.67f, 783.33f)]
    [InlineData(1920, 1080, 1207.5f, 1051.88f)]
    public void Controls_keep_a_centred_column_while_a_backdrop_fills_the_window(int width, int height, float x, float y)
    {
        var backdrop = new Backdrop();
        Widget corner = new Widget().At(Anchor.TopRight, -50, 0).Sized(100);
        using HeadlessHost host = UiScene.Of(new Widget(backdrop).At(Anchor.Left).Sized(300), corner);

        // The scale is the smaller of width / 1080 and height / 1920. At 1920 by 1080 it is
        // 0.5625, so the column ends at 960 + 303.75 = 1263.75, and the corner's middle lies 100
        // units, or 56.25 pixels, left of that.
        host.Resize(width, height);

        AssertNear(new Vector2(x, y), corner.ScreenArea.Center);
        AssertNear(new Vector2(width, height), backdrop.ScreenArea.Size);
        AssertNear(new Vector2(width, height) / 2, backdrop.ScreenArea.Center);
    }

    [Fact]
    public void A_column_closes_up_around_its_active_children_and_a_growing_child_takes_the_rest_of_a_row()
    {
        Widget hidden = new Widget().Sized(100);
        var growing = new Widget { Grow = 1 };
        var column = new Column(hidden, new Row(new Widget().Sized(200, 80), growing) { Spacing = 20 })
        {
            Width = 600,
            Padding = 10,
            Spacing = 30,
        };
        using HeadlessHost host = UiScene.Of(column);
        // The height is 100 + 30 + 80 and twice the padding of 10; without the hidden child its
        // spacing goes too, which leaves 100.
        AssertNear(new Vector2(600, 230), column.ActualSize);

        hidden.Active = false;

        AssertNear(new Vector2(600, 100), column.ActualSize);
        // Of the 580 units inside the padding, the fixed child takes 200 and the gap 20.
        AssertNear(new Vector2(360, 80), growing.ActualSize);
        AssertNear(new Vector2(110, 0), growing.CenterIn(column));
    }

    [Fact]
    public void A_grid_fills_in_reading_order()
    {
        Widget[] cells = [new(), new(), new()];
        var grid = new Grid(cells) { Columns = 2, CellSize = new Vector2(100, 50), Spacing = 10 };
        using HeadlessHost host = UiScene.Of(grid);

        AssertNear(new Vector2(210, 110), grid.ActualSize);
        AssertNear(new Vector2(55, 30), cells[1].CenterIn(grid));
        AssertNear(new Vector2(-55, -30), cells[2].CenterIn(grid));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is {actual}.");
}
