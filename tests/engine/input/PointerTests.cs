/*
 * Drives a stage with touches and checks which node the pointer picks and which gestures count as
 * a click. The scenes are built from Target, a node 100 units wide with a hit area, and a Clicks
 * component on it counts what reaches the click handler. Gestures go in as touch phases followed
 * by steps, while the picking tests ask Stage.Pointer for the node at a point directly.
 */
namespace Gildmoor.Engine.Tests;

public class PointerTests : StageTest
{
    private readonly Clicks _clicks = new();

    [Fact]
    public void Clicks_that_fall_within_one_frame_all_count()
    {
        Show(Target().With(_clicks));
        for (var i = 0; i < 3; i++)
        {
            Stage.Input.ReportTouch(0, TouchPhase.Began, Vector2.Zero);
            Stage.Input.ReportTouch(0, TouchPhase.Ended, Vector2.Zero);
        }

        // Three taps make six reports before the first step. Six steps leave a frame for each of
        // them, so the count would hold even if a frame took up only one phase.
        Step(6);

        Assert.Equal(3, _clicks.Count);
    }

    [Fact]
    public void A_release_elsewhere_under_a_cover_or_by_a_second_finger_is_no_click()
    {
        Show(Target().With(_clicks));
        var cover = Show(Target().Hidden());

        // The target reaches 50 units from its middle, so a release at 300 is well outside it.
        Drag(Vector2.Zero, new Vector2(300, 0));

        // The first finger stays down outside the target while a second one taps on the target
        // itself.
        Touch(TouchPhase.Began, new Vector2(300, 0));
        Stage.Input.ReportTouch(1, TouchPhase.Began, Vector2.Zero);
        Stage.Input.ReportTouch(1, TouchPhase.Ended, Vector2.Zero);
        Step(2);
        Touch(TouchPhase.Ended, new Vector2(300, 0));

        Touch(TouchPhase.Began, Vector2.Zero);
        // The cover appears between press and release, so the release no longer has the pressed
        // node on top.
        cover.Active = true;
        Touch(TouchPhase.Ended, Vector2.Zero);

        Assert.Equal(0, _clicks.Count);
    }

    [Fact]
    public void The_pointer_follows_sorting_clipping_and_rotation()
    {
        // Turned by 90 degrees, 400 by 20 covers x from -10 to 10 and y from -200 to 200. So (0,
        // 180) hits it and (40, 0) falls through to the plain target. Its layer puts it on top in
        // spite of the negative order.
        var lifted = Show(Target().With(new SortingGroup(layer: 1, order: -5)).Sized(400, 20).Rotated(90));
        var plain = Show(Target());
        // The window shows x from 275 to 325, though the target inside reaches from 250 to 350. At
        // 340 the target is there but clipped away, so nothing is picked.
        var clipped = Show(new Node("Window", new Clip()).Sized(50).At(300, 0)).AddChild(Target());

        Assert.Equal(lifted, Stage.Pointer.Pick(Vector2.Zero));
        Assert.Equal(lifted, Stage.Pointer.Pick(new Vector2(0, 180)));
        Assert.Equal(plain, Stage.Pointer.Pick(new Vector2(40, 0)));
        Assert.Equal(clipped, Stage.Pointer.Pick(new Vector2(320, 0)));
        Assert.Null(Stage.Pointer.Pick(new Vector2(340, 0)));
    }

    [Theory]
    [InlineData(int.MaxValue, int.MinValue)]
    [InlineData(1 << 24, -(1 << 24))]
    [InlineData(0, 0)]
    public void However_far_an_order_goes_it_keeps_within_its_layer(int lowerOrder, int upperOrder)
    {
        var upper = Show(Target().With(new SortingGroup(layer: 2, order: upperOrder)));
        var lower = Show(Target().With(new SortingGroup(layer: 1, order: lowerOrder)));
        // Half of a positive order is still below it, and zero gets -1 instead, so this node
        // belongs at the bottom in each case although it is shown last.
        var lowest = Show(Target().With(new SortingGroup(layer: 1, order: lowerOrder == 0 ? -1 : lowerOrder / 2)));

        Assert.Equal(upper, Stage.Pointer.Pick(Vector2.Zero));
        upper.Active = false;
        Assert.Equal(lower, Stage.Pointer.Pick(Vector2.Zero));
        lower.Active = false;
        Assert.Equal(lowest, Stage.Pointer.Pick(Vector2.Zero));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void The_pointer_hits_what_is_drawn_in_any_window(int width, int height)
    {
        Stage.Viewport = new Viewport(new Vector2(width, height));
        var target = Show(Target().Sized(8).At(-400, 700).With(Image.Solid(Color.White)));

        var corners = Stage.Draw().Vertices;
        // Corners 0 and 2 lie opposite each other, so their mean is the middle of the drawn
        // square.
        var drawnAt = (corners[0].Position + corners[2].Position) / 2;

        Assert.True(drawnAt.X < width / 2 && drawnAt.Y < height / 2, "The upper left stays the upper left.");
        // The target reaches only 4 stage units from its middle, so a small error in either
        // conversion would miss it.
        Assert.Equal(target, Stage.Pointer.Pick(Stage.Viewport.ToStage(drawnAt)));
    }

    private static Node Target() => new Node("Target", new HitArea()).Sized(100);

    private sealed class Clicks : Component, IClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(Touch touch) => Count++;
    }
}
