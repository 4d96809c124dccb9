/*
 * Builds the node tree of the attack's page and exposes the views that play the attack on it. The
 * constructor makes the particle groups first, because the shield and the dynamite need them as
 * well as the page, and then puts all the pieces under the page's root. The shield, the dynamite
 * and the block overlay start hidden. AddTarget is called later, once for each house, and fills
 * the targets node that already lies in the tree.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The attack's page, which lies over the victim's village.</summary>
public sealed class AttackLayout
{
    /// <summary>
    /// The images are looked up as Raid/Shard0 to Raid/Shard5, so a higher count needs an image for
    /// each new index.
    /// </summary>
    private const int ShardCount = 6;

    private readonly Node _targets = new("Targets");

    public AttackLayout(ScreenStackLayout stack, SignalBus signals)
    {
        var page = stack.AddPage(GameScreenType.Attack);
        Screen = new AttackScreen(page);
        Shake = page.Node.Add(
            new ShakeController(stack.VillageContainer) { Scale = new Vector2(1.08f), Strength = 34, ShakeDuration = 0.55f });

        // Each group goes both to the view that sets it off and to the page's root. As siblings of
        // the dynamite and the shield, the groups are not shrunk or hidden along with them.
        var (explosion, splash, shieldBurst) = (RaidEffects.Explosion(), RaidEffects.Splash(), RaidEffects.ShieldBurst());
        TopPanel = BuildTopPanel();
        Shield = BuildShield(shieldBurst).Hidden();
        // The view takes this position as its resting place when it is first enabled, so it has to
        // be set before then.
        Dynamite = BuildDynamite(explosion, splash).At(60, -700).Hidden();
        Results = new AttackResultsDialogue(RaidKit.Results(Ribbon.Red), signals);
        page.Root.With(
            RaidKit.Vignette("#8A0F3CB0"),
            _targets,
            RaidKit.Skiff(Kit.Image("Raid/Kegs").At(165, 62)),
            TopPanel, Shield, shieldBurst, Dynamite, explosion, splash, Results, BlockOverlay);
    }

    public AttackScreen Screen { get; }
    public ShakeController Shake { get; }
    public AttackTopPanel TopPanel { get; }
    public AttackShieldView Shield { get; }
    public AttackDynamiteView Dynamite { get; }
    public AttackResultsDialogue Results { get; }
    public Node BlockOverlay { get; } = new Node("AttackBlock", new HitArea()).Fill().Hidden();

    public AttackTargetView AddTarget(Vector2 houseFoot)
    {
        const float Beat = 1.2f;
        const float Reach = 280;
        // The parent node is pivoted at its bottom and stands on the house's foot, so the centre
        // of the sights, which Aim reports, lies 280 / 2 = 140 above the foot.
        var sights = new Node("Sights").At(0, Reach / 2).With(
            Kit.Image("Fx/Ring", Theme.Coral).Sized(Reach).As(out var echo),
            Kit.Image("Raid/Sights").Named("Rim").With(new Oscillator { Spin = -30 }),
            Kit.Image("Raid/Bullseye").As(out var eye));
        // The eye ends each beat at the scale it began with, and the ring is fully faded when it
        // snaps back to its small size, so the loop shows no jump. The clip moves only these two
        // children and leaves the sights' own scale and opacity to the tweens below.
        var animator = Animator.Playing(
            new AnimationClip("Idle", Beat) { Loops = true, OffsetBy = AttackTargetView.OffsetParameter }
                .Scale(echo.Node, (0, 0.9f), (Beat, 1.3f, Ease.OutQuad))
                .Opacity(echo.Node, (0, 0.7f), (Beat, 0))
                .Scale(eye.Node, (0, 1.2f), (Beat / 2, 0.85f), (Beat, 1.2f)));

        var node = new Node("AttackTarget", animator).Sized(Reach).Pivoted(0.5f, 0).At(houseFoot);
        var target = _targets.AddChild(node.With(sights).Add(new AttackTargetView(sights, animator)));

        // The ring that the player sees is what takes the tap, as it closes in and after.
        sights.Sized(Reach).Add(new Collider());
        // The collider is on the sights but the touch handler is on their parent, so the touch has
        // to be passed on.
        sights.Add(new TouchDelegator(target, enabledOnly: true));

        // The sights close in on the house.
        sights.Scaled(2.2f).Faded(0).TweenScale(1, 0.35f).Eased(Ease.OutBack);
        // Neither tween is awaited, so the caller gets the target, and can call Init on it, while
        // the sights are still closing in.
        sights.TweenOpacity(1, 0.2f);
        return target;
    }

    private static AttackTopPanel BuildTopPanel()
    {
        var banner = RaidKit.VictimBanner("Raid/BannerAttack");
        banner.Root.With(
            Kit.TileButton("AttackFriendsButton", Tint.Blue, "Friends", "attack_friends").At(-420, 0).As(out var friends),
            Kit.TileButton("RevengeButton", Tint.Orange, "Dynamite", "btn_revenge").At(420, 0).As(out var revenge),
            Kit.Label("AttackHint", Theme.Outlined(48)).Sized(900, 64).At(0, -250)
                .With(new Oscillator { Period = 1.2f, Pulse = 0.025f }).As(out var hint));
        return new AttackTopPanel(banner, friends, revenge, hint);
    }

    private static AttackDynamiteView BuildDynamite(ParticleGroup explosion, ParticleGroup splash)
    {
        // The trail is put on the wake emitter's node, so switching trail.Node turns both on or
        // off. The bobbing is on the inner image, where it does not fight the throw's tweens on
        // the outer node.
        var trail = new Trail { Seconds = 0.45f, Color = Color.Hex("#FFF59A") };
        return new Node("ThrownDynamite")
            .With(
                Kit.Emitter("Trail", RaidEffects.Wake).With(trail),
                new Node("Halo").With(Kit.Image("Fx/Glow", Theme.Gold).Sized(380), Kit.Rays(440)).As(out var glow),
                Kit.Image("Raid/Dynamite").With(
                    new Oscillator { Period = 1.1f, Move = new Vector2(0, 8), Sway = 4 },
                    Kit.Emitter("Fuse", RaidEffects.FuseSparks).At(66, 64)))
            .Add(new AttackDynamiteView(glow, trail, explosion, splash));
    }

    private static AttackShieldView BuildShield(ParticleGroup burst)
    {
        const float Apart = 0.9f;
        var node = new Node("AttackShield").With(
            Kit.Image("Raid/Bubble").Node.As(out var bubble),
            Kit.Image("Raid/Shield").Node.As(out var shield),
            new Node("Shards").Hidden().As(out var shards));

        // It waits until the dynamite is well on its way, so that the player has a moment of hope.
        var show = new AnimationClip("Show", 0.95f)
            .Scale(bubble, (0, 0), (0.5f, 0), (0.8f, 1, Ease.OutBack))
            .Scale(shield, (0, 0), (0.6f, 0), (0.95f, 1, Ease.OutBack));
        // The whole shield gives way to the shards at time 0. Their container falls by 320 while
        // each shard flies outwards inside it, so the two movements add up, and the fade runs from
        // 0.54 s to 0.9 s.
        var shatter = new AnimationClip("Break", Apart)
            .Scale(bubble, (0, 1), (0.25f, 1.4f, Ease.OutQuad))
            .Opacity(bubble, (0, 1), (0.25f, 0))
            .Active(shield, (0, false))
            .Active(shards, (0, true))
            .Move(shards, (0, 0, 0), (Apart, 0, -320, Ease.InCubic))
            .Opacity(shards, (Apart * 0.6f, 1), (Apart, 0));
        for (var i = 0; i < ShardCount; i++)
        {
            var shard = shards.AddChild(Kit.Image($"Raid/Shard{i}")).Node;
            // Sine drives X and cosine Y, so the shards go clockwise from straight up in steps of
            // 360 / 6 = 60 degrees: shard 0 flies to (0, 230), shard 1 to about (199, 115).
            var (sin, cos) = float.SinCos(i * MathF.Tau / ShardCount);
            shatter.Move(shard, (0, 0, 0), (Apart, sin * 230, cos * 230, Ease.OutQuad))
                .Rotate(shard, (0, 0), (Apart, i % 2 == 0 ? 40 : -30, Ease.Linear));
        }

        // AttackShieldView plays these clips by the names "Show" and "Break", so a name has to
        // change in both places.
        return node.Add(new AttackShieldView(node.Add(new Animator(show, shatter)), burst));
    }
}
