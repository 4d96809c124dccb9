namespace Gildmoor.Engine.Tests;

public sealed class ScrollViewTests : StageTest
{
    [Theory]
    [InlineData(Axis.Vertical, 0, 200)]
    [InlineData(Axis.Horizontal, -200, 0)]
    public void ContentFollowsTheFingerAndCoastsOnlyWhenFlung(Axis axis, float x, float y)
    {
        var scroll = Scroll(axis);

        Drag(Vector2.Zero, new Vector2(x, y), rest: 20);
        Step(60);
        Assert.Equal(200, scroll.Offset, 1f);

        Drag(Vector2.Zero, new Vector2(x, y));
        Step(20);
        Tap(Vector2.Zero);
        var caught = scroll.Offset;
        Step(20);
        Assert.True(caught > 600);
        Assert.Equal(caught, scroll.Offset);
    }

    [Fact]
    public void APulledEndGivesWayAndSpringsBack()
    {
        var scroll = Scroll();

        Drag(Vector2.Zero, new Vector2(0, -300), rest: 20);
        Assert.InRange(scroll.Offset, -250, -50);

        Step(60);
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ADragCancelsTheClickItStartedOn()
    {
        var scroll = Scroll();
        var toggle = scroll.Content.AddChild(new Node("Button", new HitArea()).Fill()).Add(new Toggle());

        Drag(Vector2.Zero, new Vector2(0, 100), rest: 20);
        Assert.False(toggle.IsOn);

        Tap(Vector2.Zero);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void OnlyThePlayerReachesTheEnd()
    {
        var scroll = Scroll();
        var reached = 0;
        scroll.EndReached += () => reached++;

        scroll.ScrollToEnd();
        Step();
        Stage.Input.ReportWheel(Vector2.Zero, 1);
        Step(60);
        Assert.Equal((0, false), (reached, scroll.IsAtEnd));

        Stage.Input.ReportWheel(Vector2.Zero, -3);
        Step(60);
        Assert.Equal((1, 1f), (reached, scroll.Progress));

        Drag(Vector2.Zero, new Vector2(0, 100));
        Assert.True(reached > 1);
    }

    [Fact]
    public void AListShowsTheRightRowsWithAHandfulOfNodes()
    {
        var scroll = Show(ScrollView.Create("List").Sized(600, 600));
        var list = scroll.Node.Add(new RecyclingList<int> { Spacing = 10 })
            .Rows(() => new Node("Tall", new HitArea()).Sized(600, 0), Name, 190, when: item => item % 2 == 0)
            .Rows(() => new Node("Short", new HitArea()).Sized(600, 0), Name, _ => 90);
        list.Show(Enumerable.Range(0, 500));

        foreach (var index in (int[])[250, 3, 496, 251])
        {
            list.ScrollTo(index);
            Step();
            Assert.Equal($"{index}", Stage.Pointer.Pick(Vector2.Zero)!.Name);
        }

        Assert.InRange(scroll.Content.Children.Count, 4, 8);
        Assert.Equal(0, AllocatedWhenWarm(_ => { }));

        list.Show([7]);
        Step();
        Assert.Equal("7", Assert.Single(scroll.Content.Children, row => row.Active).Name);
        Assert.Equal(0, scroll.Offset);

        static void Name(Node row, int item) => row.Name = $"{item}";
    }

    private ScrollView Scroll(Axis axis = Axis.Vertical)
    {
        var scroll = Show(ScrollView.Create("Scroll", axis).Sized(600, 600));
        scroll.Content.Size = Vector2.Zero.WithElement((int)axis, 5000);
        return scroll;
    }
}
