/*
 * Builds ornaments whose motion is keyed by hand. NowAndThen wraps the tracks in a Rig, which
 * Ornament.ToNode invokes after the parts have become child nodes, so track paths such as
 * "Arc/Body" must match the part names. Track heights point up, unlike those in drawings. Leaping
 * moves Arc sideways at an even pace while Body rises and falls inside it, because one key has a
 * single easing for both axes. Its parts start at opacity 0, so it is invisible at rest.
 */
namespace Gildmoor.Assets;

/// <summary>Creatures that do something now and then, and rest in between.</summary>
public static class Antics
{
    /// <summary>Two hops on the spot.</summary>
    public static Ornament Hopping(string name, Drawing creature) => new(name, GroundShadow(4, 2, 32, 12))
    {
        Parts = [new("Body", creature)],
        Rig = NowAndThen(1.3, new
        {
            node = "Body",
            move = Keys(
                [0.15, 0, 0], [0.37, 0, 26, "OutQuad"], [0.6, 0, 0, "InQuad"], [0.8, 0, 16, "OutQuad"], [1, 0, 0, "InQuad"]),
            scale = Keys(
                [0, 1, 1], [0.15, 1.1, 0.85], [0.3, 0.95, 1.08], [0.6, 1.1, 0.88], [0.75, 1, 1], [1.03, 1.06, 0.92], [1.2, 1, 1]),
            rotate = Keys([0, 0], [0.3, -10], [0.55, 7], [0.8, -6], [1.05, 0]),
        }),
    };

    /// <summary>A leap out of the water from right to left, with a splash at either end.</summary>
    public static Ornament Leaping(string name, Drawing creature) => new(name)
    {
        Parts =
        [
            new Ornament("Exit", Waters.Ripple(26)) { Opacity = 0 }.At(50, 0),
            new Ornament("Entry", Waters.Ripple(26)) { Opacity = 0 }.At(-50, 0),
            new("Arc") { Parts = [new("Body", creature) { Opacity = 0 }] },
        ],
        Rig = NowAndThen(
            1.7,
            new { node = "Arc", move = Keys([0.1, 50, 0], [1, -50, 0, "Linear"]) },
            new
            {
                node = "Arc/Body",
                move = Keys([0.1, 0, 0], [0.55, 0, 76, "OutQuad"], [1, 0, 0, "InQuad"]),
                rotate = Keys([0.1, -70], [1, 70, "Linear"]),
                opacity = Keys([0.1, 0], [0.18, 1], [0.92, 1], [1, 0]),
            },
            Splash("Exit", 0.1),
            Splash("Entry", 0.95)),
    };

    /// <summary>
    /// The ripple appears within 0.05 and has faded out by 0.6 after its start. The clip must last
    /// that long: the splash at 0.95 ends at 1.55, inside Leaping's 1.7.
    /// </summary>
    private static object Splash(string node, double time) => new
    {
        node,
        scale = Keys([time, 0.4], [time + 0.6, 1.4, "OutQuad"]),
        opacity = Keys([time, 0], [time + 0.05, 1], [time + 0.6, 0]),
    };

    /// <summary>
    /// Gives the bracketed lists a type, which a member of an anonymous object cannot do by itself.
    /// A key holds its time, its values and optionally the easing used on the way to it.
    /// </summary>
    private static object[][] Keys(params object[][] keys) => keys;

    /// <summary>
    /// The clip and the controller are tied together by the name "idle", so rename both or neither.
    /// The shelf is ignored because no sprites are added.
    /// </summary>
    private static Func<TemplateNode, SpriteShelf, TemplateNode> NowAndThen(double seconds, params object[] tracks) =>
        (node, _) => node
            .With("Skeleton", new { clips = new[] { new { name = "idle", seconds, tracks } } })
            .With("EnvironmentAnimationController", new { animation = "idle", minDelay = 2, maxDelay = 6 });
}
