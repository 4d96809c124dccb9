/*
 * Builds the menu's nodes in code and exposes the controller and popups that the start-up works
 * with. The constructor puts the title picture on the world layer and the onboarding panel on the
 * screens layer, where OnboardingController joins the panel's parent node. The popups are only
 * built here: MenuSceneController shows the consent and update ones, and a click on the panel's
 * guest button shows the guest one.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The title picture, the onboarding panel in front of it, and the popups of the start-up.</summary>
public sealed class MenuLayout
{
    private const float ButtonWidth = 800;

    private readonly UIBlocker _blocker;

    public MenuLayout(SceneRoot scene, UIBlocker blocker, AppleAuthProvider apple)
    {
        // Has to come first: the guest popup and the panel both build sign-in buttons, and SignIn
        // hands this field to each of them.
        _blocker = blocker;
        scene.Add(Layer.World, TitlePicture());
        // Set before the controller is made, since the controller takes this popup and ties the
        // panel's guest button to it.
        PlayAsGuestPopup = GuestPopup();

        var panel = Onboarding();
        OnboardingController = scene.Add(Layer.Screens, new Node("Onboarding").Fill().With(panel.Root))
            .Add(new OnboardingController(apple, PlayAsGuestPopup, panel));
    }

    public OnboardingController OnboardingController { get; }
    public PlayAsGuestPopup PlayAsGuestPopup { get; }
    /// <summary>
    /// This initializer and the next run ahead of the constructor body, so the methods they call
    /// are static and cannot use the blocker.
    /// </summary>
    public ConsentPopup ConsentPopup { get; } = ConsentQuestion();
    public UpdateGamePopup UpdateGamePopup { get; } = UpdateNotice();

    private static Node TitlePicture() => new Node("Title").Fill().With(
        Kit.Image("Menu/Background"),
        Drifting("Menu/Cloud1", -330, 850, speed: 9),
        Drifting("Menu/Cloud2", 380, 420, speed: 6),
        Drifting("Menu/Cloud3", -420, 350, speed: 4),
        Drifting("Menu/Gull", 250, 300, speed: 34).With(new Oscillator { Period = 1.4f, Sway = 7 }),
        Ripple(-400, -430, phase: 0),
        Ripple(330, -500, phase: 0.35f),
        Ripple(-440, -880, phase: 0.7f),
        Ripple(440, -860, phase: 0.5f),
        Kit.Image("Menu/Boat").At(380, -400).With(new Oscillator { Period = 3, Sway = 2.5f, Move = new Vector2(0, 6) }),
        Kit.Image("Menu/Logo").At(0, 620).With(new Oscillator { Period = 4, Move = new Vector2(0, 10) }),
        Kit.Sparkle(60, 0).At(-400, 720),
        Kit.Sparkle(44, 0.45f).At(420, 560));

    private static Node Drifting(string sprite, float x, float y, float speed) =>
        new Node("Drift", new Oscillator { Drift = new Vector2(speed, 0), Wrap = 1600 }).At(x, y).With(Kit.Image(sprite));

    /// <summary>
    /// Callers give each wave a different phase, so that the four do not sway and fade in step.
    /// </summary>
    private static Image Ripple(float x, float y, float phase) =>
        Kit.Image("Menu/Wave").At(x, y)
            .With(new Oscillator { Period = 4, Phase = phase, Move = new Vector2(16, 0), Fade = 0.7f });

    private static ConsentPopup ConsentQuestion()
    {
        var crest = Kit.PuffinCrest("Wave");
        var frame = Kit.Popup(nameof(ConsentPopup), "consent_title", 920, 1160, closable: false, crest: crest).Holding(
            Kit.Image("Notices/Landfall").At(0, 255),
            Kit.Text("consent_message", Theme.Body).Sized(770, 380).At(0, -140),
            Kit.TextButton("Accept", Tint.Green, "consent_accept").Sized(520, 140).At(0, -415).As(out var accept));
        // The frame is built without a way to close it, and the accept button then takes the
        // CloseButton place, which leaves accepting as the way out.
        return new ConsentPopup(frame with { CloseButton = accept });
    }

    private static UpdateGamePopup UpdateNotice() => new(
        Kit.Popup(nameof(UpdateGamePopup), "update_title", 900, 1000, Ribbon.Blue, closable: false, Kit.PuffinCrest("Point"))
            .Holding(
                Kit.Image("Notices/Flagship").At(0, 175),
                Kit.Text("update_message", Theme.Body).Sized(760, 220).At(0, -140),
                Kit.TextButton("Update", Tint.Green, "update_button").Sized(520, 140).At(0, -335).As(out var update)),
        update);

    private static Node Perk(string icon, string key) => new Node(icon).Sized(250, 230).With(
        Kit.Icon(icon, 130).At(0, 50),
        Kit.Text(key, Theme.Note).Sized(240, 84).At(0, -68));

    private OnboardingPanel Onboarding()
    {
        // All four buttons go into the column, but OnboardingController.Repaint never leaves them
        // all active: Guest and Continue exclude each other. A player signed in with Apple alone
        // sees two, Facebook and Continue.
        var root = StackLayout.Column(
            "Panel",
            22,
            SocialButton().As(out var social),
            Kit.TextButton("Apple", Tint.Violet, "onboarding_apple").Sized(ButtonWidth, 150).As(out var apple),
            Kit.TextButton("Guest", Tint.Green, "onboarding_guest", "Dice").Sized(ButtonWidth, 150).As(out var guest),
            Kit.TextButton("Continue", Tint.Green, "onboarding_continue").Sized(ButtonWidth, 150).As(out var proceed));
        root.Pivoted(0.5f, 0).At(Anchors.Bottom, 0, 110).Add(Animator.Playing(
            new AnimationClip("Enter", 0.45f).Move("", (0, 0, -500), (0.45f, 0, 0, Ease.OutBack))));
        // The three buttons share a type, so a swapped order would still compile. Single throws
        // unless the Facebook button holds exactly one label, the one whose text Repaint changes.
        return new OnboardingPanel(root, guest, proceed, apple, social.Node.GetAll<Label>().Single());
    }

    /// <summary>
    /// The last button here starts the anonymous sign-in itself, while the panel's guest button
    /// merely opens this popup.
    /// </summary>
    private PlayAsGuestPopup GuestPopup() => new(
        Kit.Popup(nameof(PlayAsGuestPopup), "guest_title", 960, 1080, crest: Kit.PuffinCrest("Think")).Holding(
            Kit.Text("guest_message", Theme.Body).Sized(800, 160).At(0, 320),
            Kit.Image("Kit/Inset").Sized(820, 280).At(0, 80).With(StackLayout.Row(
                "Perks",
                10,
                Perk("Cloud", "guest_perk_save"),
                Perk("Friends", "guest_perk_friends"),
                Perk("Gift", "guest_perk_gift"))),
            SocialButton().At(0, -175),
            Kit.TextButton("PlayAsGuest", Tint.Green, "guest_continue", "Dice", SignIn(AuthType.Anonymous))
                .Sized(ButtonWidth, 150).At(0, -355)));

    /// <summary>
    /// Makes a new button on each call, one for the panel and one for the guest popup. The
    /// controller is given the panel's label alone, so the popup's copy keeps this text.
    /// </summary>
    private Button SocialButton() =>
        Kit.TextButton("SignIn", Tint.Blue, OnboardingController.ANONYMOUS_TEXT, "SignIn", SignIn(AuthType.Facebook))
            .Sized(ButtonWidth, 150);

    private SignInButton SignIn(AuthType type) => new(_blocker, type, AuthRequestSource.Onboarding);
}
