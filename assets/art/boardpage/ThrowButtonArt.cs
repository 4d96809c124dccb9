namespace Gildmoor.Assets;

/// <summary>The throw button, a brass porthole round a coral dome; the lights of its rim; and the stop button.</summary>
internal sealed class ThrowButtonArt : IAssetSource
{
    private const double Radius = 138;
    private const double RimMiddle = Radius * 0.915;
    private const int Rivets = 12;

    public void AddTo(Content content) => content.Resources.Add(
        KitShapes.Centred("Board/ThrowButton", 300, 344, Porthole()),
        KitShapes.Centred("Board/HoldRing", 300, 300, HoldRing()),
        KitShapes.Centred("Board/ThrowShine", 300, 300, Shine()),
        KitShapes.Centred("Board/StopButton", 140, 160, Stop()));

    private static Drawing Porthole() => Group(
        KitShapes.Disc(Radius, Coral, Gold),
        Repeat(Rivets, i => Circle(0, 0, 5).Fill(Ball(Cream)).Stroke(Gold.Shade(0.6), 1.5)
            .At(Point.OnCircle(RimMiddle, i * 360.0 / Rivets))));

    private static Drawing HoldRing() => Group(
        Circle(0, 0, RimMiddle).Stroke(Green.Light(0.4), 32).Blurred(4),
        Circle(0, 0, RimMiddle).Stroke(Green.Shade(0.2), 24),
        Circle(0, 0, RimMiddle).Stroke(Green.Light(0.25), 15),
        Circle(0, 0, RimMiddle).Stroke(White.Alpha(0.8), 4));

    // A gleam at the top of the rim; turning the picture sends it round.
    private static Drawing Shine() => Group(
        Ellipse(0, -RimMiddle, 78, 40).Fill(Glow(White)).ClippedTo(Circle(0, 0, Radius)),
        StarShape(22, 4, tips: 4, rounding: 1).Fill(White).At(0, -RimMiddle));

    private static Drawing Stop() => Group(
        KitShapes.Disc(60, Coral, Gold),
        Rect(-20, -20, 40, 40, 9).Fill(Fade(White, Cream)).Stroke(Coral.Shade(1), 5));
}
