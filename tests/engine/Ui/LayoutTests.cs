/*
 * Checks the sizes and places that columns, rows, grids and scroll views give their children.
 * Layout runs either at once through Layout.Rebuild or within Host.Step, and the areas are read
 * only afterwards. The expected rectangles follow from a 1080 by 1920 screen with y pointing up.
 * Scroll positions are fractions of the spare length, which AddScrollView makes 2500 - 500 = 2000.
 */
namespace Rendo.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_column_fits_its_active_children_and_a_row_in_it_shares_the_spare_width()
    {
        var column = AddBox(Root, "Column", width: 600).Node;
        column.Add(
            new ColumnLayout
            {
                Spacing = 10,
                Padding = Insets.All(20),
                StretchesChildren = true,
            }
        );
        column.Add(new ContentFitter { FitsHeight = true });
        AddBox(column, "First");
        AddBox(column, "Hidden").Node.Active = false;
        var row = AddBox(column, "Row").Node.Add(new RowLayout { Spacing = 10 }).Node;
        AddBox(row, "Rigid");
        var flexible = AddBox(row, "Flexible", height: 40).Node.Add(new LayoutElement { Flexibility = 1 });

        Layout.Rebuild(column);

        // Height is 20 + 100 + 10 + 100 + 20 = 250, as the hidden box adds neither height nor
        // spacing. The row spans 260 to 820; after the rigid 200 and a gap of 10 the flexible box
        // starts at 470 and takes the remaining 350.
        AssertNear(new Rect(240, 835, 600, 250), column.Require<UiRect>().ScreenArea);
        AssertNear(new Rect(470, 915, 350, 40), flexible.Rect.ScreenArea);
    }

    [Theory]
    [InlineData(2, 0, 1600)]
    [InlineData(null, 310, 1710)]
    public void A_grid_fills_row_after_row(int? columns, float x, float y)
    {
        Root.Add(
            new GridLayout
            {
                CellSize = new Vector2(300, 100),
                Spacing = new Vector2(10),
                Columns = columns,
            }
        );
        var cells = Enumerable.Range(0, 5).Select(_ => AddBox(Root, "Cell")).ToList();

        Host.Step();

        // The fifth cell opens the third row of two columns, at 1920 - 3 * 100 - 2 * 10 = 1600.
        // Without a column count three cells fit into 1080, so it is the second cell of the second
        // row.
        AssertNear(new Rect(x, y, 300, 100), cells[4].Rect.ScreenArea);
    }

    [Fact]
    public void A_flung_view_glides_on_and_one_pulled_past_its_end_springs_back()
    {
        var view = AddScrollView();

        Host.Pointer.Drag(Middle, Middle - new Vector2(200, 200));
        var letGoAt = view.HorizontalPosition;
        Host.Run(4);
        // A drag of 200 is about 0.1 of the spare 2000. The vertical part of it must leave
        // VerticalPosition alone.
        Assert.InRange(letGoAt, 0.08f, 0.11f);
        Assert.InRange(view.HorizontalPosition, 0.2f, 0.5f);
        Assert.Equal((Vector2.Zero, 1), (view.Velocity, view.VerticalPosition));

        view.HorizontalPosition = 0;
        Host.Pointer.Drag(Middle, Middle + new Vector2(400, 0), hold: 0.5f);
        // Pulled 400 past its start, the content gives way by 200 at most, and then returns to 0.
        Assert.InRange(view.HorizontalPosition * 2000, -200, -50);
        Host.Run(1);
        Assert.Equal(0, view.HorizontalPosition, 0.0001);
    }

    [Fact]
    public void The_wheel_scrolls_up_to_the_end_and_no_further()
    {
        var view = AddScrollView();
        var reported = Vector2.Zero;
        view.ValueChanged += position => reported = position;

        Input.Feed.Move(Middle);
        Input.Feed.Scroll(-100);
        Host.Step();

        Assert.Equal(1, reported.X, 0.0001);
    }

    private ScrollView AddScrollView()
    {
        var window = AddBox(Root, "View", 500, 500).Node;
        var view = window.Add(new ScrollView { Content = AddBox(window, "Content", 2500, 500).Rect, Vertical = false });
        // The content is centred when added, so the view has to be set to its start before a test
        // measures from there.
        view.HorizontalPosition = 0;
        Host.Step();
        return view;
    }
}
