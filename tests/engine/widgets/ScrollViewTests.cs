/*
 * Checks scrolling by finger, by wheel and by code, and a list that reuses its rows. Gestures go
 * through the stage's input, and Step then lets coasting and springing run out. Scroll gives a
 * view of 600 by 600 over content 5000 high, and an offset of 0 is its start.
 */
namespace Gildmoor.Engine.Tests;

public sealed class ScrollViewTests : StageTest
{
    [Fact]
    public void Content_follows_the_finger_and_coasts_only_when_flung()
    {
        var scroll = Scroll();

        // Resting before the release takes the speed out of the drag, so the content stays where
        // the finger left it.
        Drag(Vector2.Zero, new Vector2(0, 200), rest: 20);
        Step(60);
        Assert.Equal(200, scroll.Offset, 1f);

        Drag(Vector2.Zero, new Vector2(0, 200));
        Step(20);
        // The drag before it ended in motion, so the content is still coasting, and this touch has
        // to stop it where it is.
        Tap(Vector2.Zero);
        var caught = scroll.Offset;
        Step(20);
        Assert.True(caught > 600);
        Assert.Equal(caught, scroll.Offset);
    }

    [Fact]
    public void A_pulled_end_gives_way_and_springs_back()
    {
        var scroll = Scroll();

        Drag(Vector2.Zero, new Vector2(0, -300), rest: 20);
        // The finger went 300 past the start, but the content follows only part of the way.
        Assert.InRange(scroll.Offset, -250, -50);

        Step(60);
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void A_drag_cancels_the_click_it_started_on()
    {
        var scroll = Scroll();
        var toggle = scroll.Content.AddChild(new Node("Button", new HitArea()).Fill()).Add(new Toggle());

        Drag(Vector2.Zero, new Vector2(0, 100), rest: 20);
        Assert.False(toggle.IsOn);

        Tap(Vector2.Zero);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Only_the_player_reaches_the_end()
    {
        var scroll = Scroll();
        var reached = 0;
        scroll.EndReached += () => reached++;

        scroll.ScrollToEnd();
        Step();
        // The wheel moves the content away from the end, so that the player can reach it
        // afterwards. Until then the jump made by code has raised no event.
        Stage.Input.ReportWheel(Vector2.Zero, 1);
        Step(60);
        Assert.Equal((0, false), (reached, scroll.IsAtEnd));

        Stage.Input.ReportWheel(Vector2.Zero, -3);
        Step(60);
        Assert.Equal((1, 1f), (reached, scroll.Progress));

        // Pulling on while already at the end raises the event again.
        Drag(Vector2.Zero, new Vector2(0, 100));
        Assert.True(reached > 1);
    }

    [Fact]
    public void A_list_shows_the_right_rows_with_a_handful_of_nodes()
    {
        var scroll = Show(ScrollView.Create("List").Sized(600, 600));
        // Even items take the first kind of row, 190 high, and the rest fall to the second, 90
        // high. The factories leave the height at 0, since the list sets it.
        var list = scroll.Node.Add(new RecyclingList<int> { Spacing = 10 })
            .Rows(() => new Node("Tall", new HitArea()).Sized(600, 0), Name, 190, when: item => item % 2 == 0)
            .Rows(() => new Node("Short", new HitArea()).Sized(600, 0), Name, _ => 90);
        list.Show(Enumerable.Range(0, 500));

        foreach (var index in (int[])[250, 3, 496, 251])
        {
            // This brings the middle of the row to the centre of the view, where Pick looks. Item
            // 3 has its middle at 300 + 245 = 545, which gives an offset of 245.
            scroll.ScrollTo(MiddleOf(index) - scroll.Node.Size.Y / 2);
            Step();
            Assert.Equal($"{index}", Stage.Pointer.Pick(Vector2.Zero)!.Name);
        }

        Assert.InRange(scroll.Content.Children.Count, 4, 8);
        Assert.Equal(0, AllocatedWhenWarm(_ => { }));

        // A list cut to one item must switch off its spare rows and return from far down to the
        // start.
        list.Show([7]);
        Step();
        Assert.Equal("7", Assert.Single(scroll.Content.Children, row => row.Active).Name);
        Assert.Equal(0, scroll.Offset);

        // A tall row and a short one, with their gaps, take 300.
        static float MiddleOf(int item) => item / 2 * 300 + (item % 2 == 0 ? 95 : 245);

        static void Name(Node row, int item) => row.Name = $"{item}";
    }

    private ScrollView Scroll()
    {
        var scroll = Show(ScrollView.Create("Scroll").Sized(600, 600));
        scroll.Content.Size = new Vector2(0, 5000);
        return scroll;
    }
}
