/*
 * Builds the scene nodes of the forms for founding and editing a clan, together with the badge
 * popup, and wires their widgets into the components that run them. The constructor does all the
 * work and leaves the results in three properties. Both screens get their own ClanForm from the
 * same Form method, which differs only in the part that shows the name, and both forms open the
 * one BadgesPopup.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two forms of a clan, and the choice of badges that both open.</summary>
public sealed class ClanFormLayout
{
    private const float Width = SocialKit.RowWidth;
    private const float ButtonY = 68;

    private static readonly TextStyle Caption = Theme.Heading with { Size = 38, Color = Theme.Brown, Align = TextAlign.Left };

    private readonly BadgesData _badges;
    private readonly IGameConfig _gameConfig;
    private readonly ClanWarningPopup _warningPopup;

    public ClanFormLayout(
        BadgesData badges, IGameConfig gameConfig, ClanWarningPopup warningPopup, WaitingLoadingOverlay overlay,
        ClanBrowseLayout browse)
    {
        (_badges, _gameConfig, _warningPopup) = (badges, gameConfig, warningPopup);
        // Must come before the two screens: Form hands this property to each ClanForm, which would
        // otherwise be given null. The badge data has to be in its field before this call for the
        // same reason.
        BadgesPopup = BuildBadges();
        CreateScreen = BuildCreateScreen();
        var (update, list) = (BuildUpdateView(), browse.BuildList("clan_lbl_leave_team"));
        // The order of the captions and of the pages below matches EditTab = 0 and BrowseTab = 1
        // in ClanEditPopup.
        var tabs = Kit.TabBar("EditTabs", "clan_tab_edit", "clan_tab_browse");
        var frame = SocialKit.TabbedPopup("ClanEditPopup", "title_teams", Ribbon.Violet, tabs, update, list);
        EditPopup = new ClanEditPopup(frame, tabs, update, list, overlay);
    }

    public BadgesPopup BadgesPopup { get; }

    public CreateClanScreen CreateScreen { get; }

    public ClanEditPopup EditPopup { get; }

    /// <summary>
    /// The pivot is at the middle of the left edge, so captions of any width start at 28 and y is
    /// the centre of the line.
    /// </summary>
    private static Label FieldCaption(string key, float y, float width = Width) =>
        Kit.Text(key, Caption).Sized(width, 50).Pivoted(0, 0.5f).At(Anchors.TopLeft, 28, y);

    /// <summary>
    /// Text is accepted only if ValidateText gives it back unchanged, so input that it would alter
    /// is refused rather than silently corrected.
    /// </summary>
    private static InputField Limited(InputField field, int limit)
    {
        field.CharacterLimit = limit;
        field.Validator = typed => InputValidator.ValidateText(typed) == typed;
        return field;
    }

    /// <summary>
    /// The enabled and the disabled button share this one place, and CreateClanScreen keeps just
    /// one of them active.
    /// </summary>
    private static Button PriceButton(string name, Tint tint) =>
        Kit.Button(name, tint, null, Kit.Label("Text", Theme.On(tint)).Fill()).Sized(700, 136).At(Anchors.Bottom, 84, ButtonY);

    private CreateClanScreen BuildCreateScreen()
    {
        var name = Limited(Kit.TextField("ClanName", "clan_name_placeholder", counted: true), _gameConfig.Clans.MaxNameSymbols);
        // The out variables are set while With runs, so the screen that takes them has to be made
        // after it, in Add.
        return SocialKit.Page("CreateClan")
            .With(
                Form(name).As(out var form),
                Kit.Button("Back", Tint.Blue, null, Kit.Icon("Back", 76))
                    .Sized(150, 136).At(Anchors.Bottom, -360, ButtonY).As(out var back),
                PriceButton("Create", Tint.Green).As(out var create),
                PriceButton("DisabledCreate", Tint.Stone).As(out var disabled))
            .Add(new CreateClanScreen(name, form, create, disabled, back, _gameConfig));
    }

    /// <summary>
    /// The name is a plain label on an inset here, since it cannot be edited. The two buttons are
    /// 430 wide with centres 452 apart, which leaves a gap of 22.
    /// </summary>
    private UpdateClanView BuildUpdateView() => SocialKit.Page("UpdateClan")
        .With(
            Form(Kit.Image("Kit/Inset").With(Kit.Written("ClanName", Theme.Heading).Fill(12).As(out var name)))
                .As(out var form),
            Kit.TextButton("Cancel", Tint.Coral, "clan_btn_cancel")
                .Sized(430, 136).At(Anchors.Bottom, -226, ButtonY).As(out var cancel),
            Kit.TextButton("Save", Tint.Green, "clan_btn_save").Sized(430, 136).At(Anchors.Bottom, 226, ButtonY).As(out var save))
        .Add(new UpdateClanView(name, form, save, cancel));

    /// <summary>
    /// Takes the name as any scene part, an input field when founding and a label when editing.
    /// Heights run down from the top edge, so a taller field means moving all below it: the
    /// description is 350 high around -712 and ends at -887, and the type button, 124 high around
    /// -980, begins at -918.
    /// </summary>
    private ClanForm Form(IScenePart name)
    {
        var description = Kit.TextField("Description", "clan_description_placeholder", multiline: true, counted: true);
        return new Node("Form").Fill()
            .With(
                Kit.Image("Social/Seascape").At(Anchors.Top, 0, -146).With(
                    Kit.Rays(270, Theme.Cream.WithAlpha(0.8f)).At(-300, 4),
                    Kit.Image("Badges/Anchor").Named("Badge").Sized(230).At(-300, 4).As(out var badge)
                        .With(new Oscillator { Sway = 2.5f }),
                    Kit.TextButton("ChooseBadge", Tint.Gold, "clan_btn_badge", "Pencil")
                        .Sized(420, 130).At(60, -6).As(out var choose)),
                FieldCaption("clan_form_name", -328),
                name.Sized(Width, 104).At(Anchors.Top, 0, -410),
                FieldCaption("clan_form_description", -506),
                Limited(description, _gameConfig.Clans.MaxDescriptionSymbols).Sized(Width, 350).At(Anchors.Top, 0, -712),
                FieldCaption("clan_form_type", -976, 400),
                Kit.Button("ClanType", Tint.Violet, null, Kit.Label("Text", Theme.Counter).Fill().As(out var typeText))
                    .Sized(420, 124).At(Anchors.Top, 228, -980).As(out var type),
                FieldCaption("clan_form_stars", -1118, 400),
                Kit.Stepper("RequiredStars").Sized(420, 104).At(Anchors.Top, 228, -1118).As(out var stars))
            .Add(new ClanForm(badge, choose, description, type, typeText, stars, _badges, BadgesPopup, _warningPopup));
    }

    private BadgesPopup BuildBadges()
    {
        // Each badge carries its position in BadgesData, which is the index that a clan stores.
        // The list is made once, so that the nodes in the grid and the badges that the popup
        // listens to are the same objects.
        var choices = Enumerable.Range(0, _badges.GetBadgesCount())
            .Select(index => new Node($"Badge{index}", new Image("Kit/Row"), new HitArea()).Sized(250)
                .With(new Node("Picture", new Image("Badges/Anchor") { Sprite = _badges.GetSprite(index) }).Sized(206).At(0, 5))
                .Add(new Badge(index)))
            .ToList();
        var frame = Kit.Popup("BadgesPopup", "clan_badges_title", 940, 1290, Ribbon.Gold)
            .Holding(new Node("Badges", new GridLayout(3, 18)).At(0, -32).With([.. choices]));
        return new BadgesPopup(frame, choices);
    }
}
