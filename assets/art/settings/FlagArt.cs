/*
 * Makes one picture per language by clipping a flat pattern to a shared waving shape, with light
 * and shade laid over it.
 */
namespace Gildmoor.Assets;

/// <summary>A waving flag for each language.</summary>
public sealed class FlagArt : IAssetSource
{
    private static readonly Shape Cloth = Outline("M-54-34Q-27-44 0-35T54-36V34Q27 44 0 35T-54 36Z");

    public void AddTo(Content content) => content.Resources.Add(
    [
        Flag("English", Crosses()),
        Flag("German", Stripes(Hex("#2E2438"), Coral, Gold)),
        Flag("Russian", Stripes(White, Hex("#2F62DD"), Coral)),
    ]);

    /// <summary>
    /// Patterns may overrun the cloth because they are clipped to it. The outline comes after the
    /// clip, which would otherwise cut off its outer half.
    /// </summary>
    private static Picture Flag(string language, Drawing pattern) => new($"Sprites/Flag_{language}", 124, 93, Group(
        Group(pattern, Cloth.Fill(Gradient.Horizontal((0, White.Alpha(0.3)), (0.45, White.Alpha(0)), (1, Ink.Alpha(0.2)))))
            .ClippedTo(Cloth),
        Cloth.Stroke(Ink, 5)));

    /// <summary>
    /// Each band reaches far down and the next covers its lower part, with tops at -48, -12 and 12.
    /// This suits three colours: a fourth would start at 36, the cloth's lower edge.
    /// </summary>
    private static Drawing Stripes(params Colour[] colours) =>
        Repeat(colours.Length, i => Outline("M-54 1Q-27-9 0 0T54-1V60H-54Z").Fill(colours[i]).At(0, i == 0 ? -48 : i * 24 - 36));

    private static Drawing Crosses()
    {
        const string Saltire = "M-54-36L54 36M54-36L-54 36";
        const string Cross = "M0-44V44M-54 1Q-27-9 0 0T54-1";
        return Group(
            Cloth.Fill(Navy), Line(Saltire, White, 14), Line(Saltire, Coral, 5), Line(Cross, White, 24), Line(Cross, Coral, 13));
    }
}
