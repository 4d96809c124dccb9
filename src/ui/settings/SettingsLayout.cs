/*
 * Builds the node trees of the settings popup and the language popup, and hands their controls to
 * the classes that run them. The constructor catches the controls in out variables, packs them
 * into SettingsPopup.Parts and makes the popup from the frame and those parts. BuildLanguagePopup
 * has to stay apart from the constructor: LanguageController needs that popup, and the constructor
 * needs LanguageController, so building it there would close a circle of dependencies.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The settings popup, with the console's hidden buttons on its ribbon, and the choice of language.</summary>
public sealed class SettingsLayout
{
    private const float RowWidth = 820;
    private const float HiddenButtonWidth = 200;

    public SettingsLayout(
        UIBlocker blocker, IGameConfig config, AudioController audio, LanguageController languages, DebugConsole console)
    {
        var signIn = new SignInButton(blocker, AuthType.Facebook, AuthRequestSource.Settings);
        // Arguments are evaluated from top to bottom, so a node must be caught with As before a
        // later argument reads it, as forGuests and forOthers are. Those two overlap around y =
        // -250; the AnonymousConditional pair activates sign-in for guests and sign-out for the
        // rest.
        var frame = Kit.Popup(nameof(SettingsPopup), "settings_title", 960, 1290, Ribbon.Blue, crest: Cogs()).Holding(
            Row("Music", "settings_music", Switch("MusicToggle").As(out var music)).At(0, 430),
            Row("Sound", "settings_sound", Switch("SoundToggle").As(out var sound)).At(0, 275),
            Row("Globe", "settings_language", CurrentLanguage(out var languageName).As(out var language)).At(0, 120),
            Ticket(out var userId).At(0, -52),
            SignInReward.Button(signIn, out var reward).Sized(620, 140).At(0, -255).As(out var forGuests),
            Kit.TextButton("SignOut", Tint.Coral, "settings_sign_out", button: new SignOutButton(blocker))
                .Sized(620, 140).At(0, -245).As(out var forOthers),
            new AnonymousConditional(forGuests.Node, ifAnonymous: true),
            new AnonymousConditional(forOthers.Node, ifAnonymous: false),
            StackLayout.Row("Links", 16, Link("settings_privacy"), Link("settings_support"), Link("settings_terms")).At(0, -420),
            Kit.Label("Version", Theme.Note).Sized(400, 44).At(0, -520).As(out var version),
            new ApplicationVersionView(version),
            HiddenButtons(console).At(Anchors.Top, 0, 0));
        // The record is positional, and its two toggles share a type, as do its three labels.
        // Arguments in the wrong order would still compile and then repaint the wrong control.
        var parts = new SettingsPopup.Parts(music, sound, language, languageName, userId, reward);
        SettingsPopup = new SettingsPopup(frame, parts, config, audio, languages);
    }

    public SettingsPopup SettingsPopup { get; }

    /// <summary>
    /// LanguageChoice is passed as a factory, not called here: the popup calls it once per language
    /// at each update and adds the results to list.Content.
    /// </summary>
    public static SelectLanguagePopup BuildLanguagePopup() => new(
        Kit.Popup(nameof(SelectLanguagePopup), "settings_language", 940, 1040, Ribbon.Green, crest: Globe()).Holding(
            Kit.Well().Sized(830, 820).At(0, -35).With(Kit.ScrollColumn("Languages", 20).Fill(6).As(out var list))),
        LanguageChoice,
        list.Content);

    private static Node Cogs() => new Node("Cogs").With(
        Kit.PuffinCrest("Wave"),
        Kit.Icon("Gear", 190).At(-270, 110).With(new Oscillator { Spin = 24 }),
        Kit.Icon("Gear", 150).At(250, 115).With(new Oscillator { Spin = -30 }),
        Kit.Icon("Gear", 96).At(345, 70).With(new Oscillator { Spin = 47 }));

    private static Node Globe() => Kit.PuffinCrest("Point").With(
        Kit.Icon("Globe", 190).At(250, 140).With(new Oscillator { Period = 3, Sway = 8 }),
        Kit.Icon("Chat", 150).At(-240, 190).With(new Oscillator { Period = 2, Move = new Vector2(0, 8) }));

    /// <summary>
    /// The control is pivoted on its right edge, 28 inside the row, so that a switch and a wider
    /// button line up. Measured from the middle of the row, the caption spans -260 to 10 and the
    /// 350 wide language button starts at 410 - 28 - 350 = 32. A control wider than 372 would reach
    /// into the caption.
    /// </summary>
    private static Node Row(string icon, string key, IScenePart control) =>
        new Node(icon, new Image("Kit/Row")).Sized(RowWidth, 144).With(
            Kit.Icon(icon, 96).At(Anchors.Left, 78, 6),
            Kit.Label("Caption", Theme.Heading with { Align = TextAlign.Left }).Sized(270, 70).At(-125, 6)
                .With(new LocalizedText(key)),
            control.Pivoted(1, 0.5f).At(Anchors.Right, -28, 5));

    private static ToggleView Switch(string name)
    {
        var (on, off) = (Kit.SwitchFace(true), Kit.SwitchFace(false));
        var node = new Node(name, new HitArea(16)).Sized(176, 82).With(new Node("Faces").Fill().With(on, off));
        return node.Add(new ToggleView(on, off, node.Add(new Tumbler { ClickSound = Sounds.Toggle, Tweening = false })));
    }

    private static Button CurrentLanguage(out Label name) => Kit.Button(
        "LanguageButton", Tint.Green, null,
        Flag(84).With(new LocalizedImage(LanguageButton.FlagFileName)),
        Kit.Label("Name", Theme.On(Tint.Green) with { Size = 42 }).Fill(90, 0, 0, 0).As(out name)).Sized(350, 112);

    private static LanguageButton LanguageChoice()
    {
        var flag = Flag(124);
        var name = Kit.Label("Name", Theme.On(Tint.Gold)).Fill(130, 0, 60, 0);
        var button = new LanguageButton(name, flag);
        Kit.Button("Language", Tint.Gold, button, flag, name).Sized(640, 152);
        return button;
    }

    /// <summary>
    /// Half the width as offset from the left anchor puts the flag's edge on its parent's: a width
    /// of 84 gives a height of 63 and a centre at 42. The English sprite is only a start; in the
    /// language popup LanguageButton.Init replaces it.
    /// </summary>
    private static Image Flag(float width) =>
        Kit.Image($"Sprites/{LanguageButton.FlagFileName}_{Language.English}").Named("Flag")
            .Sized(width, width * 0.75f).At(Anchors.Left, width / 2, 0);

    private static Node Ticket(out Label userId) => new Node("Ticket", new Image("Kit/Inset")).Sized(RowWidth, 156).With(
        Kit.Portrait(116, out var picture).At(Anchors.Left, 80, 0),
        new PlayerAvatarView(picture, Me.Instance.Player),
        Kit.Text("settings_player_id", Theme.Body with { Align = TextAlign.Left, Size = 36 }).Sized(640, 50).At(70, 26),
        Kit.Label("UserId", new TextStyle(31, Theme.Ink) { Align = TextAlign.Left }).Sized(640, 46).At(70, -26).As(out userId));

    private static Button Link(string key) => Kit.Button(
        key, Tint.Stone, null, Kit.Text(key, Theme.Small with { Wrap = true }).Fill(-10, 0, -10, 0)).Sized(262, 120);

    /// <summary>
    /// Three areas of 200, centred at -200, 0 and 200, cover -300 to 300 without a gap. They have
    /// no image and make no sound, and the container receives them in order from left to right.
    /// </summary>
    private static DebugCheatContainer HiddenButtons(DebugConsole console)
    {
        Button[] buttons = [Hidden("Left", -1), Hidden("Middle", 0), Hidden("Right", 1)];
        return new Node("HiddenButtons").With([.. buttons]).Add(new DebugCheatContainer(console, buttons));

        static Button Hidden(string name, int place) => new Node(name, new HitArea())
            .Sized(HiddenButtonWidth, 140).At(place * HiddenButtonWidth, 0)
            .Add(new Button { PlaysSound = false, Tweening = false });
    }
}
