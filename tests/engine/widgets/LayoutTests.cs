/*
 * Checks where stacks and grids put their children and when they do so. Box makes children of a
 * fixed size, so the expected places can be worked out by hand, and a step lets the layouts run
 * before the places are read.
 */
namespace Gildmoor.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Nested_stacks_fit_their_active_unanchored_children()
    {
        var column = Show(new Node("Column", new StackLayout(Axis.Vertical, 10) { Padding = 5 }).With(
            new Node("Background").Fill(),
            StackLayout.Row("Row", 20, Box(100, 40).As(out var first), Box(60, 20).Hidden().As(out var second)),
            Box(50, 30).Pivoted(0, 0).As(out var last)));

        Step();
        // Width is 100 + 2 * 5 and height 40 + 10 + 30 + 2 * 5. The hidden box and the filling
        // background add nothing.
        Assert.Equal(new Vector2(110, 90), column.Size);
        Assert.Equal(new Rect(new Vector2(-25, -40), new Vector2(25, -10)), last.WorldRect);

        second.Active = true;
        Step();
        // The second box now adds its 60 and the row's gap of 20.
        Assert.Equal(new Vector2(190, 90), column.Size);
        Assert.Equal(new Vector2(-40, 20), first.WorldPosition);
        Assert.Equal(new Vector2(60, 20), second.WorldPosition);
    }

    [Fact]
    public void Children_are_left_alone_until_something_changes()
    {
        var label = new Node("Price").Add(new Label("1", Style));
        var row = Show(StackLayout.Row("Row", 0, Box(50, 50).As(out var icon), label));
        Step();

        // Moving a child by hand does not count as a change, so it stays at 99 until the longer
        // text makes the row lay out again.
        icon.At(0, 99);
        Assert.Equal(0, AllocatedWhenWarm(_ => { }));
        Assert.Equal(99, icon.Position.Y);

        label.Text = "1,000,000";
        Step();
        Assert.Equal(50 + label.PreferredSize.X, row.Size.X, 0.01f);
        Assert.Equal(0, icon.Position.Y);
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        var grid = Show(new Node("Grid", new GridLayout(2, 10)).With(Box(90, 40), Box(90, 40), Box(90, 40)));

        Step();

        Assert.Equal([new(-50, 25), new(50, 25), new Vector2(0, -25)], grid.Children.Select(child => child.Position));
    }

    private static Node Box(float width, float height) => new Node("Box").Sized(width, height);
}
