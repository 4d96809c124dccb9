/*
 * Assembles one wheel as nested nodes and attaches the components that run it. Entrance carries
 * the Show and Hide clips, Zoom inside it the scaling during a spin, and Disc inside that the
 * turning, so the three movements don't overwrite each other. Cells and lamps are children of the
 * disc and turn with it, while glass, hub and pointer don't. Build adds the animator, then its
 * controller, then the wheel, as each is handed to the next.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One wheel with its title, stand, lamps and pointer. The two differ in their pictures.</summary>
public static class WheelFaceLayout
{
    private const int Sectors = 8;
    private const int Lamps = 16;
    private const float HubY = 50;
    private const float RimRadius = 396;

    public static BonusWheel Build(BonusWheelType type, UIBlocker blocker)
    {
        var isFree = type == BonusWheelType.Free;
        var titleKey = isFree ? "bonus_wheel_free_title" : "bonus_wheel_premium_title";
        BonusWheelCell[] cells = [.. Enumerable.Range(0, Sectors).Select(Cell)];
        var node = new Node($"{type}Wheel").With(
            Kit.Image($"Wheel/{type}Stand").At(0, HubY).As(out var stand),
            new Node("Entrance").At(0, HubY).As(out var entrance).With(new Node("Zoom").As(out var zoom).With(
                Kit.Image($"Wheel/{type}Disc").Named("Disc").As(out var disc).With([.. cells]).With(RimLamps(isFree)),
                Kit.Image("Wheel/Glass"),
                Kit.Image($"Wheel/{type}Hub"),
                Kit.Emitter("Sparks", Sparks()).At(0, RimRadius - 30).As(out var sparks),
                Kit.Image($"Wheel/{type}Pointer").Named("Pointer").At(0, RimRadius + 56).As(out var pointer))),
            Kit.Banner(isFree ? Ribbon.Red : Ribbon.Violet, titleKey).At(0, 680).As(out var banner));

        var animator = node.Add(Entrances(entrance, stand.Node, banner.Node));
        var animation = node.Add(new BonusWheelAnimationController(disc.Node, zoom, pointer.Node, animator, Sectors));
        return node.Add(new BonusWheel(type, blocker, sparks, animation, cells, Sectors));
    }

    /// <summary>
    /// Sector 2 of 8 is turned to -90 degrees. The spin's target subtracts that angle, so the disc
    /// ends at +90 beyond its full turns and the sector lies under the pointer at the top.
    /// </summary>
    private static BonusWheelCell Cell(int index) => new Node($"Sector{index}").Rotated(-360f * index / Sectors)
        .With(
            Kit.Icon("Coin", 104).At(0, 196).As(out var heap),
            Kit.Label("Prize", Theme.Outlined(62)).Sized(204, 76).At(0, 292).As(out var prize))
        .Add(new BonusWheelCell(prize, heap));

    private static Node RimLamps(bool isFree) => new Node("Lamps").With([.. Enumerable.Range(0, Lamps).Select(index =>
    {
        // The half step keeps the top free: 16 lamps stand 22.5 degrees apart, the first at 11.25.
        // Sine gives x and cosine y, so the angle counts from the top.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / Lamps);
        // Free lamps alternate between phases 0 and 0.5; premium ones run through 0, 0.25, 0.5 and
        // 0.75.
        var phase = isFree ? index % 2 / 2f : index % 4 / 4f;
        return Kit.Image("Wheel/Lamp").At(RimRadius * sin, RimRadius * cos)
            .With(new Oscillator { Period = 1.1f, Phase = phase, Fade = 0.9f });
    })]);

    private static ParticleEffect Sparks() =>
        RewardEffects.Glints with { Loops = true, Rate = 40, Speed = (300, 900), Direction = (-20, 50), Lifetime = (0.4f, 0.7f) };

    private static Animator Entrances(Node wheel, Node stand, Node banner)
    {
        const float In = 0.45f;
        const float Out = 0.3f;
        // The controller plays these clips by name, so Show and Hide must be spelt as they are
        // there.
        return new Animator(
            new AnimationClip("Show", In)
                .Scale(wheel, (0, 0), (In, 1, Ease.OutBack))
                .Rotate(wheel, (0, 120), (In, 0, Ease.OutCubic))
                .Scale(banner, (0, 0), (In, 1, Ease.OutBack))
                .Opacity(stand, (0, 0), (Out, 1)),
            new AnimationClip("Hide", Out)
                .Scale(wheel, (0, 1), (Out, 0, Ease.InCubic))
                .Rotate(wheel, (0, 0), (Out, -90, Ease.InCubic))
                .Scale(banner, (0, 1), (Out, 0, Ease.InCubic))
                .Opacity(stand, (0, 1), (Out, 0)));
    }
}
