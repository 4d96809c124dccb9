using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The row of stars under a house.</summary>
public sealed class StarPips(IReadOnlyList<Image> stars) : Component
{
    private const float Pitch = 39;
    private const float Height = 58;

    private int? _shown;

    public static StarPips Build(int count)
    {
        Image[] stars =
            [.. Enumerable.Range(0, count).Select(i => Kit.Icon("StarEmpty", 42).At((i - (count - 1) / 2f) * Pitch, 1))];

        // Lifted, so that a tall house in front does not hide its neighbour's stars.
        return Kit.Image("Kit/Pill").Named("StarPips").Sized(count * Pitch + 36, Height).At(0, -26)
            .With(new SortingGroup(Layer.World, 1)).With([.. stars])
            .Node.Add(new StarPips(stars));
    }

    public void Show(int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = Resources.Sprite(i < count ? "Icons/Star" : "Icons/StarEmpty");
            if (i >= _shown && i < count)
            {
                stars[i].PunchScale(1.1f, 0.6f, swings: 2);
            }
        }

        _shown = count;
    }
}
