/*
 * Adds the sprites for counters, bars, the badge and the spinner to the content's resources. The
 * stretchable ones have borders just short of half their height, which leaves a middle of one
 * unit, 72 - 71 for the pill, and keeps the round ends whole.
 */
using static Gildmoor.Assets.KitShapes;

namespace Gildmoor.Assets;

/// <summary>The kit's read-outs: counters, bars, the badge and the spinner.</summary>
internal sealed class MeterArt : IAssetSource
{
    private const int SpinnerDots = 10;

    public void AddTo(Content content) => content.Resources.Add(
        NineSlice("Kit/Pill", 160, 72, new(35.5), Group(
            Rect(0, 0, 160, 72, 36).Fill(Ink),
            Rect(6, 6, 148, 60, 30).Fill(NavyWell).Stroke(Fade(Hex("#FFFBEA"), Hex("#E8BE7E")), 5))),
        NineSlice("Kit/PillDark", 100, 48, new(23.5), Rect(2, 2, 96, 44, 22).Fill(NavyWell).Stroke(Ink, 4)),
        BarFill("Kit/FillGreen", Green),
        BarFill("Kit/FillBlue", Blue),
        BarFill("Kit/FillGold", Gold),
        BarFill("Kit/FillPink", Pink),
        NineSlice("Kit/Badge", 56, 56, new(27.5), Group(
            Rect(0, 0, 56, 56, 28).Fill(Ink),
            Rect(5.5, 5.5, 45, 45, 22.5).Fill(LevelFace(Coral)).Stroke(White, 3.5))),
        Centred("Kit/Spinner", 128, 128, Repeat(SpinnerDots, SpinnerDot)));

    private static Drawing SpinnerDot(int index)
    {
        // Runs from 0.1 to 1 and drives size, colour, opacity and angle together: the first dot
        // has radius 4.8 at 36 degrees, the last 12 at 360. The 1.0 prevents whole-number
        // division.
        var strength = (index + 1.0) / SpinnerDots;
        return Circle(0, 0, 4 + 8 * strength).Fill(Ball(Cream.Mix(Gold, strength))).Stroke(Ink)
            .Faded(0.35 + 0.65 * strength)
            .At(Point.OnCircle(48, 360 * strength));
    }
}
