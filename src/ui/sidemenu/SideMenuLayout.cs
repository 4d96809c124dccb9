/*
 * Builds the side menu's nodes, its animation, and the view and controller that run it. The
 * entries and the account buttons go into one node, which the controller searches for the buttons
 * that close the menu. The view switches the root, with its dimmed backdrop and wall, on and off;
 * animator, view and controller sit on the holder above, outside what is switched. The toggles
 * come last, because each needs the finished controller.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A plank wall that slides in from the right: the player under a bit of sky, then a sign for each place.</summary>
public sealed class SideMenuLayout
{
    private const float Width = 720;
    private const float EntryWidth = 610;
    private const float InSeconds = 0.3f;
    private const float OutSeconds = 0.2f;

    // The wall's picture begins with its shadow and its rope, so the middle of the planks lies to the right of its own.
    private const float PlanksX = 22;

    public SideMenuLayout(
        SceneRoot scene,
        SignalBus signals,
        IGameConfig config,
        UIBlocker blocker,
        HudLayout hud,
        BadgePlaces badges,
        UpgradePopup upgrades,
        MapController map,
        BonusWheelScreen wheel,
        ShopPopup shop,
        CommunityPopup community,
        NewsPopup news,
        SettingsPopup settings)
    {
        var build = new ShowUpgradePopupButton(upgrades, signals, GameScreenType.Progress);
        var entries = StackLayout.Column(
            "Entries",
            16,
            Entry("BuildEntry", "Hammer", "village_build", build).With(Echo(badges.VillageShopIcon)),
            Entry("MapEntry", "Map", "village_map", new MapButton(map)),
            Entry("WheelEntry", "Wheel", "menu_wheel", new WheelEntryButton(signals, wheel)).With(Echo(badges.BonusWheelIcon)),
            Entry("ShopEntry", "Shop", "menu_shop", new ShopButton(blocker, shop)),
            Entry("FriendsEntry", "Friends", "title_friends", new ShowPopupButton(community)),
            Entry("NewsEntry", "News", "menu_news", new ShowPopupButton(news)),
            Entry("SettingsEntry", "Gear", "settings_title", new ShowPopupButton(settings)));
        // Measured from the middle, seven entries of 148 with gaps of 16 take 1132 and reach from
        // 520 down to -612. The account buttons begin at -830 + 72 = -758, so an eighth entry,
        // ending at -776, would overlap them.
        var buttons = new Node("Buttons").At(PlanksX, 0).With(
            entries.Pivoted(0.5f, 1).At(0, 520),
            Account(blocker, out var reward).At(0, -830));
        var root = new Node("SideMenu").Fill().With(
            new Node("Dim", Image.Solid(Theme.Dim), new HitArea()).Fill().As(out var dim),
            new Node("Wall", new Image("SideMenu/Wall"), new HitArea()).Sized(Width, Stage.Bounds.Height)
                .At(Anchors.Right, -Width / 2, 0).As(out var wall)
                .With(Header().At(PlanksX, 730), buttons));

        var animator = Slide(wall, dim, entries);
        var view = new SideMenuView(root, animator);
        var menu = SideMenuController = scene.Add(Layer.SideMenu, new Node("SideMenuHolder").Fill())
            .With(root.Hidden(), animator, view)
            .Add(new SideMenuController(config, signals, view, buttons, reward));

        // This toggle and the two below lie outside the buttons node. Inside it, a tap would run
        // the controller's Hide as well as Toggle. The one on the backdrop lets a tap beside the
        // wall close the menu.
        dim.Add(new SideMenuButton(menu) { Tweening = false, PlaysSound = false });
        wall.With(new Node("CloseMenu", new Image("Kit/Close"), new HitArea(), new SideMenuButton(menu)).Sized(124).At(277, 875));
        hud.SideMenuPlace.With(
            new Node("SideMenuButton", new Image("SideMenu/Button"), new HitArea(6), new SideMenuButton(menu)).Sized(116, 120)
                .With(badges.MainButton.At(44, 44)));
    }

    public SideMenuController SideMenuController { get; }

    private static Node Header() => new Node("Header").With(
        Kit.Portrait(190, out var picture).At(-185, 70),
        new PlayerAvatarView(picture, Me.Instance.Player),
        Kit.Puffin("Wave", 0.55f).At(110, 30),
        Kit.Image("Kit/PillDark").Sized(190, 64).Pivoted(0, 0.5f).At(-280, -76).As(out var plate)
            .With(Kit.Label("Name", Theme.Counter).At(Anchors.Center, 0, 2).As(out var name)),
        new PlayerNameView(name, plate.Node, Me.Instance.Player));

    /// <summary>
    /// The caller supplies the button, so entries share one look while each keeps its own action.
    /// Add returns that button, to which the caller can still attach an Echo.
    /// </summary>
    private static Button Entry(string name, string icon, string key, Button button) =>
        new Node(name, new Image("Kit/Row"), new HitArea()).Sized(EntryWidth, 148)
            .With(
                Kit.Image("Kit/Medallion").At(Anchors.Left, 76, 4),
                Kit.Icon(icon, 96).At(Anchors.Left, 76, 10),
                Kit.Text(key, Theme.Heading with { Size = 50, Align = TextAlign.Left }).Fill(172, 24, 40, 14))
            .Add(button);

    /// <summary>
    /// BadgeEcho only counts the children of place, so the entry shows its badge while that node
    /// holds at least one.
    /// </summary>
    private static Node Echo(Node place) => new Node("Echo").At(Anchors.Right, -24, 48)
        .With(GameNotificationBadge.Create().As(out var badge), new BadgeEcho(place, badge));

    /// <summary>
    /// Both buttons have the same spot and size, so two active at once would cover each other.
    /// </summary>
    private static Node Account(UIBlocker blocker, out Label reward) => new Node("Account").With(
        SignInReward.Button(new SignInButton(blocker, AuthType.Facebook, AuthRequestSource.SideMenu), out reward)
            .Sized(EntryWidth, 144).As(out var signIn),
        Kit.TextButton("SignOut", Tint.Coral, "settings_sign_out", button: new SignOutButton(blocker))
            .Sized(EntryWidth, 144).As(out var signOut),
        new DisabledIfAnonymousView(signOut.Node, signIn.Node));

    /// <summary>
    /// Opening takes 0.48 seconds: backdrop and wall are done at 0.3, while the entries, which
    /// start half the wall's width to the right, settle later. Closing takes 0.2 seconds and ends
    /// with the event that calls Animation_Disable. Without that event the root would stay active
    /// behind a finished animation.
    /// </summary>
    private static Animator Slide(Node wall, Node dim, Node entries) => new(
        new AnimationClip(SideMenuView.ShowState, InSeconds * 1.6f)
            .Opacity(dim, (0, 0), (InSeconds, 1))
            .Move(wall, (0, Width, 0), (InSeconds, 0, 0, Ease.OutCubic))
            .Move(entries, (0, Width / 2, 0), (InSeconds * 1.6f, 0, 0, Ease.OutBack)),
        new AnimationClip(SideMenuView.HideState, OutSeconds)
            .Opacity(dim, (0, 1), (OutSeconds, 0))
            .Move(wall, (0, 0, 0), (OutSeconds, Width, 0, Ease.InCubic))
            .Event(OutSeconds, nameof(SideMenuView.Animation_Disable)));
}
