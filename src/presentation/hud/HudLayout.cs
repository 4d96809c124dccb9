/*
 * Builds the row of counters and the animator that slides it. The constructor makes the pills,
 * places them in Row, adds glints to their icons, and puts Row under a safe area in the Hud layer.
 * CommonUI comes last, as it takes the shields, the shop's place and the slide. Nothing here calls
 * CommonUI.Init or StarsView.Init, which paint the first counts and subscribe to changes. Coins
 * and Rolls are public and static so that other places can build their own pills.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The top row: coins with the shop's plus, stars, shields, and a place for the side menu's button.</summary>
public sealed class HudLayout
{
    private const float RowDepth = 85;
    /// <summary>
    /// Shared by all pills through Pill; only their widths differ.
    /// </summary>
    private const float PillHeight = 84;
    private const float SlideSeconds = 0.35f;
    private const float SlideHeight = 320;
    private const float ShieldSpacing = 73;

    public HudLayout(SceneRoot scene, SignalBus signals)
    {
        var coins = Coins(signals);
        var shields = Shields();
        StarsView = Stars(signals);
        Row.With(
            coins.At(-320, 0),
            ShopPlace.At(-160, -2),
            StarsView.At(16, 0),
            shields.At(250, 0),
            SideMenuPlace.At(457, 0));
        // Icons are found by name, so the nodes made in Coins and Stars must keep the names Coin
        // and Star.
        CoinIcon = coins.Node.Child("Coin");
        StarIcon = StarsView.Node.Child("Star");
        // The delays of 0.2, 1.6 and 3 seconds fall within the 4.5-second loop, so the glints take
        // turns: coin, shop, star, then the coin again at 4.7. The coin's must stay first, as
        // TopPanelVFX plays only that one while the buttons are blocked.
        Row.Add(new TopPanelVFX([Glint(CoinIcon, 0.2f), Glint(ShopPlace, 1.6f), Glint(StarIcon, 3)]));

        var hud = scene.Add(Layer.Hud, new Node("Hud").Fill())
            .With(new Node("SafeArea", new SafeArea(ControlAxes.Vertical)).Fill().With(Row));
        // The animator is added to the Hud node, while its clips move only Row inside it.
        CommonUI = hud.Add(new CommonUI(signals, hud.Add(Slide()), shields, ShopPlace));
    }

    public CommonUI CommonUI { get; }
    public StarsView StarsView { get; }

    /// <summary>Whatever is put here slides in and out with the counters. Its origin is the middle of the row.</summary>
    public Node Row { get; } = new Node("Row").At(Anchors.Top, 0, -RowDepth);

    public Node ShopPlace { get; } = new("ShopPlace");
    public Node SideMenuPlace { get; } = new("SideMenuPlace");
    public Node CoinIcon { get; }
    public Node StarIcon { get; }

    /// <summary>A pill that counts the player's coins; there may be any number of them.</summary>
    public static CoinsView Coins(SignalBus signals)
    {
        var money = new NumericTextAnimation
        {
            ToMoneyString = true,
            Ease = Ease.OutCubic,
            DurationRange = (0.5f, 0.8f),
            DurationPerPercent = 0.005f,
            ScaleSize = 0.07f,
        };
        var pill = Pill("CoinsCounter", 350).With(
            Kit.Label("Value", Theme.Counter).Sized(218, 60).At(9, 1).With(money),
            Kit.Icon("Coin", 104).At(-152, 0).As(out var coin));
        // The clip takes the name that CoinsView triggers. The coin swells to 1.32 and tilts
        // within 0.1 seconds, then is back at scale 1 and angle 0 by 0.45, so it ends as it began.
        var pop = new AnimationClip(CoinsView.AnimPropScale, 0.45f)
            .Scale(coin.Node, (0, 1), (0.1f, 1.32f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Rotate(coin.Node, (0, 0), (0.1f, 12), (0.26f, -7), (0.45f, 0));
        return pill.Add(new CoinsView(signals, money, pill.Add(OnTrigger(pop))));
    }

    /// <summary>A pill with the player's spins as a plain number, for places away from the board's own bar.</summary>
    public static RollsView Rolls(SignalBus signals) => Pill("RollsCounter", 220)
        .With(
            Kit.Label("Value", Theme.Counter).Sized(140, 60).At(20, 1).As(out var value),
            Kit.Icon("Dice", 104).At(-96, 0))
        .Add(new RollsView(signals, value));

    /// <summary>
    /// The star's node goes to the view as well as the label, because both are punched when a star
    /// lands.
    /// </summary>
    private static StarsView Stars(SignalBus signals) => Pill("StarsCounter", 176)
        .With(
            Kit.Label("Value", Theme.Counter).Sized(100, 60).At(20, 1).As(out var value),
            Kit.Icon("Star", 104).At(-76, 3).As(out var star))
        .Add(new StarsView(signals, value, star.Node));

    private static ShieldsUiView Shields()
    {
        var pill = Pill("Shields", 262);
        // The query adds a slot to the pill as it yields each one, so it must be enumerated just
        // once, as the list below does. Slot order is the shield id, and slot 1 sits in the
        // middle: ids 0, 1 and 2 land at -73, 0 and 73.
        var slots = Enumerable.Range(0, PlayerProgress.MaxShields)
            .Select(index => pill.AddChild(ShieldSlot().Named($"Slot{index}").At((index - 1) * ShieldSpacing, 0)));
        return pill.Add(new ShieldsUiView([.. slots]));
    }

    /// <summary>
    /// The empty icon lies beneath and stays visible, so a slot without a shield still shows its
    /// outline.
    /// </summary>
    private static ShieldUiView ShieldSlot()
    {
        var slot = new Node("Slot").With(
            Kit.Icon("ShieldEmpty", 56),
            Kit.Image("Fx/Ring").Sized(190).Faded(0).As(out var ring),
            Kit.Icon("Shield", 82).As(out var shield));
        // The shield drops from 1.7 to its own size while the ring widens and fades. The ring
        // starts and ends at opacity 0, so it is unseen at rest.
        var appear = new AnimationClip(ShieldUiView.ShowTrigger, 0.45f)
            .Scale(shield.Node, (0, 1.7f), (0.35f, 1, Ease.OutBack))
            .Scale(ring.Node, (0, 0.3f), (0.45f, 1, Ease.OutCubic))
            .Opacity(ring.Node, (0, 1), (0.45f, 0));
        // Slots start unlit, so ShieldUiView.IsShown is false until the first repaint lights them.
        shield.Enabled = false;
        return slot.Add(new ShieldUiView(shield, slot.Add(OnTrigger(appear))));
    }

    private static Node Pill(string name, float width) => new Node(name, new Image("Kit/Pill")).Sized(width, PillHeight);

    /// <summary>A star of light that catches an icon's rim every few seconds.</summary>
    private static ParticleSystem Glint(Node icon, float delay) => icon.AddChild(new Node("Glint").At(-20, 24)).Add(
        new ParticleSystem(new ParticleEffect
        {
            Sprites = [Resources.Sprite("Fx/Sparkle")],
            Bursts = [new Burst(delay, 1)],
            Loops = true,
            Duration = 4.5f,
            MaxParticles = 1,
            Lifetime = 0.7f,
            Spin = -130,
            ScaleOverLife = new Curve((0, 0), (0.35f, 0.9f), (1, 0)),
        }));

    /// <summary>
    /// Uses the clip's name as its trigger too, so calling Trigger with that name plays the clip.
    /// </summary>
    private static Animator OnTrigger(AnimationClip clip) => new(clip) { Transitions = [new(clip.Name) { Trigger = clip.Name }] };

    /// <summary>
    /// Hide ends at the height from which Show starts. Each event sits at the clip's last moment,
    /// 0.35 seconds in, so the callbacks of CommonUI run when the row has arrived.
    /// </summary>
    private Animator Slide() => new(
        new AnimationClip(CommonUI.ShowState, SlideSeconds)
            .Move(Row, (0, 0, SlideHeight), (SlideSeconds, 0, 0, Ease.OutBack))
            .Event(SlideSeconds, nameof(CommonUI.Animation_Show)),
        new AnimationClip(CommonUI.HideState, SlideSeconds)
            .Move(Row, (0, 0, 0), (SlideSeconds, 0, SlideHeight, Ease.InBack))
            .Event(SlideSeconds, nameof(CommonUI.Animation_Hide)));
}
