/*
 * Builds rows, columns and grids from plain boxes and checks sizes and positions worked out by
 * hand. A layout settles in the next frame after a change, or at once through Rebuild. Positions
 * are those of a child's centre, with y negative below the top edge.
 */
namespace Tidewick.Tests;

public class LayoutTests : InterfaceTest
{
    static Node Box(float width, float height) => new Node().Sized(width, height);

    [Fact]
    public void Nested_layouts_settle_in_the_frame_of_a_change()
    {
        var text = new Label { Wrap = true, FontSize = 40, Text = "One" }.On("Text");
        var card = new VerticalLayout { Padding = 10, StretchChildren = true, FitHeight = true }.On("Card").With(text);
        var page = Screen.AddChild(new VerticalLayout { Spacing = 5, StretchChildren = true, FitHeight = true }.On("Page").Sized(220, 0)
            .With(card, Box(1, 30).Inactive(), Box(1, 30).With(new LayoutElement { Ignore = true }), Box(1, 50).As(out var last)));
        Frame();
        // The card is one line of 46 and twice its padding of 10, 66 in all. The inactive and the
        // ignored box add neither height nor spacing.
        Assert.Equal(66 + 5 + 50, page.Node.Size.Y, 0.01);

        text.Text = "Several longer sentences";
        Frame();
        Assert.Equal(3, text.LineCount);
        // Three lines and the padding make 158, the spacing 5, and the middle of the last box lies
        // 25 further down: 188 below the top.
        Assert.Equal(-(3 * 46 + 20 + 5 + 25), last.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_row_shares_out_spare_width_and_leaves_a_moved_child_alone_until_something_changes()
    {
        Screen.AddChild(new HorizontalLayout { Spacing = 10, Align = Anchor.Bottom }.On("Row").Sized(500, 100)
            .With(Box(100, 40).As(out var icon), Box(0, 40).With(new LayoutElement { Grow = 1 }).As(out var rest)));
        Frame();
        // The spare width is 500 - 100 - 10 = 390, and its centre is at 110 + 390 / 2 = 305.
        // Standing on the bottom edge, a box of 40 has its centre 80 below the top.
        Assert.Equal((390, new Vector2(305, -80)), (rest.Size.X, rest.AnchoredPosition));

        rest.At(7, 7);
        Frame();
        Assert.Equal(new(7, 7), rest.AnchoredPosition);

        // Losing a child makes the row lay out again, which overrides the position set by hand and
        // gives the remaining box the full 500.
        icon.Destroy();
        Frame();
        Assert.Equal((500, new Vector2(250, -80)), (rest.Size.X, rest.AnchoredPosition));
    }

    [Fact]
    public void A_grid_takes_the_columns_that_fit_and_can_be_rebuilt_while_hidden()
    {
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10), Align = Anchor.TopLeft, FitHeight = true }
            .On("Grid").Sized(320, 0).With(Box(1, 1), Box(1, 1), Box(1, 1), Box(1, 1).As(out var fourth));
        Screen.AddChild(grid.Inactive()).Rebuild();
        // Three columns need 3 * 100 + 2 * 10 = 320 and just fit. The fourth box begins a second
        // row, so the height is 50 + 10 + 50 = 110 and its centre lies at 60 + 25 = 85 below the
        // top.
        Assert.Equal((110, new Vector2(50, -85)), (grid.Node.Size.Y, fourth.AnchoredPosition));
    }
}
