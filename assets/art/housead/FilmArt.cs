namespace Gildmoor.Assets;

/// <summary>The set and the cast of the house ad, in which a whale helps the puffin to land a treasure.</summary>
internal sealed class FilmArt : IAssetSource
{
    private static readonly Colour Foam = Hex("#C9F4FF");

    public void AddTo(Content content) => content.Resources.Add(
        Picture.FromCorner("Film/Set", Page.Width, Page.Height, FilmSet.Drawing) with { Opaque = true },
        Picture.Fitted("Film/Swell", Swell()),
        Picture.Fitted("Film/Kelp", FilmSet.Kelp(300, Leaf)),
        Picture.Fitted("Film/Bubble", Bubble),
        Picture.Fitted("Film/Fish", Animals.Fish(Orange).Scaled(1.8)),
        Picture.Fitted("Film/Boat", Boat),
        Picture.Fitted("Film/Rod", FishingRod),
        Picture.Fitted("Film/Hook", Hook),
        Picture.Fitted("Film/Chest", Icons.Chest.At(0, 92, 2.3)),
        Picture.Fitted("Film/Spout", Spout()),
        Picture.Fitted("Film/Whale", Whale.Body(joyful: false)),
        Picture.Fitted("Film/WhaleJoyful", Whale.Body(joyful: true)),
        Picture.Fitted("Film/Fluke", Whale.Fluke));

    private static Drawing Bubble => Group(
        Circle(0, 0, 16).Fill(White.Alpha(0.2)).Stroke(White.Alpha(0.8), 3),
        Line("M-9-3q1-6 7-7", White, 3));

    /// <summary>Seen from the side, with its waterline on the origin.</summary>
    private static Drawing Boat
    {
        get
        {
            var hull = Outline("M-250-100Q0-62 270-118Q240 30 130 48H-160Q-240 20-250-100Z");
            var lifebuoy = Group(
                Circle(0, 0, 36).WithHole(Circle(0, 0, 16)).Solid(White),
                Around(4, Line("M0-20V-32", Coral, 17).ButtEnded()));
            return Group(
                Group(
                    hull.Solid(Coral),
                    Group(
                        Line("M-260-52Q0-16 280-70", Cream, 24),
                        Line("M-260-10Q0 24 280-26M-260 24Q0 54 280 10", Coral.Shade(0.5), 3)).ClippedTo(hull),
                    Outline("M-258-116Q0-78 276-136Q288-120 276-106Q0-48-256-88Q-270-102-258-116Z").Solid(Wood)).Inked(),
                lifebuoy.Inked(7).At(-140, -36),
                Icons.Star.At(170, -42, 0.46, -10));
        }
    }

    /// <summary>Its butt is on the origin and its tip at (290, -260).</summary>
    private static Drawing FishingRod => Group(
        Rod("M0 0Q110-240 290-260", Gold, 9, 8),
        Rod("M0 0L34-66", Wood.Shade(0.3), 19, 8),
        Group(Circle(0, 0, 21).Solid(Steel, Ball), Circle(0, 0, 7).Solid(Coral)).Inked(7).At(58, -62));

    /// <summary>Baited with a die. The line ends on the origin.</summary>
    private static Drawing Hook => Group(Rod("M0 0V88Q0 116-24 116Q-44 114-42 90", Steel, 8, 7), Icons.Dice.At(0, 30, 0.72, 12));

    /// <summary>The sea's near edge, wider than the stage so that it can slide.</summary>
    private static Drawing Swell()
    {
        const double Pitch = 130;
        const double Left = -5 * Pitch;
        var crests = new PathBuilder().MoveTo((Left, 0));
        for (var x = Left; x < -Left; x += Pitch)
        {
            crests.CurveTo((x + 45, 22), (x + 90, 22), (x + Pitch, 0));
        }

        var top = crests.ToShape();
        var water = Hex("#3FC8EE");
        return Group(Outline($"{top.Data}V110H{Left}Z").Fill(Fade(water.Alpha(0.95), water.Alpha(0))), top.Stroke(White, 9));
    }

    /// <summary>A column of water that stands on the origin, under a cushion of foam.</summary>
    private static Drawing Spout()
    {
        var cushion = Repeat(9, i => Circle((i - 4) * 50, Math.Abs(i - 4) * 9 - i % 2 * 20, 52 - Math.Abs(i - 4) * 5)
            .Fill(Fade(White, Foam)).Stroke(Foam, 2));
        return Group(
            Outline("M-16 0Q-24-190-130-290H130Q24-190 16 0Z").Fill(Round(Hex("#7FDDFA"))).Stroke(Blue, 2),
            Line("M-5-30Q-14-170-62-250M8-80Q18-180 56-244", White.Alpha(0.85), 8),
            cushion.At(0, -296)).Inked(8, Hex("#1E7FD0"));
    }
}
