namespace Gildmoor.Assets;

/// <summary>The forms that the interface kit is made of, for any art that wants to match it.</summary>
public static class KitShapes
{
    /// <summary>The kit is drawn denser than the stage, so that it stays crisp while a popup overshoots.</summary>
    public const double Density = 1.5;

    public static Gradient NavyWell { get; } = Fade(Hex("#182457"), Hex("#2E4A92"));

    /// <summary>A stretchable sprite whose drawing was made from its top left corner.</summary>
    public static Picture NineSlice(string name, double width, double height, Border border, Drawing drawing) =>
        Picture.FromCorner(name, width, height, drawing) with { Border = border, Density = Density };

    public static Picture Centred(string name, double width, double height, Drawing drawing) =>
        new(name, width, height, drawing) { Density = Density };

    /// <summary>Like <see cref="Paints.Face"/> without the slant, which would show a seam when stretched.</summary>
    public static Gradient LevelFace(Colour colour) =>
        Gradient.Vertical((0, colour.Light(0.38)), (0.5, colour), (1, colour.Shade(0.2)));

    /// <summary>A glossy button from the origin to the given size, its outline and shadow included.</summary>
    public static Drawing Slab(double width, double height, Colour colour, double radius = 40, double lip = 12)
    {
        const double Edge = 5;
        const double Drop = 6;
        var (faceWidth, faceHeight) = (width - 2 * Edge, height - 2 * Edge - Drop - lip);
        var face = Group(
            Rect(0, 0, faceWidth, faceHeight + lip, radius).Fill(colour.Shade(0.45)),
            Rect(0, 0, faceWidth, faceHeight, radius).Fill(LevelFace(colour)),
            Rect(3, 3, faceWidth - 6, faceHeight - 6, radius - 3).Stroke(colour.Light(0.6).Alpha(0.6)),
            Rect(10, 8, faceWidth - 20, Math.Min(faceHeight * 0.42, 40), radius * 0.7).Fill(Gloss).Faded(0.6),
            Ellipse(0, 0, radius * 0.26, radius * 0.14).Fill(White.Alpha(0.9)).At(radius * 0.68, radius * 0.52, 1, -24));
        return Group(
            Rect(0, Drop, width, height - Drop, radius + Edge).Fill(Ink.Alpha(0.25)),
            Rect(0, 0, width, height - Drop, radius + Edge).Fill(Ink),
            face.At(Edge, Edge));
    }

    /// <summary>A domed disc in a thick rim, centred on the origin.</summary>
    public static Drawing Disc(double radius, Colour colour, Colour rim) => Group(
        Circle(0, radius * 0.2, radius + 4).Fill(Ink.Alpha(0.25)),
        Circle(0, radius * 0.1, radius + 5).Fill(Ink),
        Circle(0, 0, radius + 5).Fill(Ink),
        Circle(0, radius * 0.1, radius).Fill(rim.Shade(0.48)),
        Circle(0, 0, radius).Fill(Face(rim)),
        Circle(0, 0, radius * 0.83).Fill(Ball(colour)).Stroke(rim.Shade(0.7)),
        Ellipse(0, -radius * 0.42, radius * 0.56, radius * 0.34).Fill(Gloss).Faded(0.6),
        Ellipse(0, 0, radius * 0.13, radius * 0.07).Fill(White.Alpha(0.9)).At(Point.OnCircle(radius * 0.62, -42)));

    /// <summary>The inside of a bar. Its middle holds one stripe, for an image that repeats it.</summary>
    public static Picture BarFill(string name, Colour colour) => NineSlice(name, 92, 48, new(23.5), Group(
        Rect(0, 0, 92, 48, 24).Fill(colour.Shade(0.3)),
        Rect(0, 0, 92, 43, 22).Fill(LevelFace(colour)),
        Polygon((45, 0), (65, 0), (47, 43), (27, 43)).Fill(White.Alpha(0.3)),
        Rect(12, 4, 68, 15, 8).Fill(Gloss).Faded(0.75)));

    public static Drawing Stud(double radius) => Group(
        Circle(0, 0, radius).Fill(Ball(Gold)).Stroke(Gold.Shade(0.8), 2),
        Circle(-radius * 0.3, -radius * 0.35, radius * 0.25).Fill(White));

    /// <summary>An arched banner with folded tails. The middle of its face is 20 above the origin.</summary>
    public static Drawing Ribbon(double width, Colour colour)
    {
        var end = width / 2;
        var tail = Group(
            Outline("M-60-20L78-4 44 46 70 104-60 86Z").Solid(colour.Shade(0.25)),
            Line("M0-1L62 7M-50 76L54 90", Gold.Shade(0.2), 3.5),
            Outline("M-60 86L0 62-60 40Z").Fill(colour.Shade(0.85)));
        var face = Outline($"M{-end} -54Q0 -98 {end} -54V62Q0 22 {-end} 62Z").Solid(colour, LevelFace);
        var trim = colour == Gold ? Cream : Gold;
        return Group(
            Group(BothSides(tail.At(end, 0)), face).Inked(11),
            Line($"M{4 - end} -41Q0 -85 {end - 4} -41M{4 - end} 49Q0 9 {end - 4} 49", trim, 5),
            Outline($"M{16 - end} -34Q0 -75 {end - 16} -34V-6Q0 -46 {16 - end} -6Z").Fill(Gloss).Faded(0.3));
    }
}
