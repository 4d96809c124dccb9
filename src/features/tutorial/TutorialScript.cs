/*
 * Turns the game's screens and buttons into the tutorial's list of steps. Build joins four runs of
 * steps and puts them, the canvas and the Tutorial component under one node, which
 * TutorialController adds to the scene and initialises. The helpers Talk, Swipe, Press and
 * ThrowForRaid make the recurring steps. Making a step also adds its popup, cue or opening to the
 * shared canvas, so a second Build on the same script would add them all again.
 */
using Gameplay.Tutorial.Steps;
using Gildmoor.Engine;
using Gildmoor.Steps;
using static Gildmoor.TutorialGuideLayout;

namespace Gildmoor;

/// <summary>The first game: a throw, a star, an attack and a steal. The ids are the server's stages.</summary>
public sealed class TutorialScript(
    SignalBus signals,
    UIBlocker blocker,
    ScreenStackLayout stack,
    ActionScreenLayout board,
    HudLayout hud,
    AdButtonsLayout videos,
    PlayerMoveButton throwButton,
    ProgressScreenLayout village,
    UpgradePopup upgradePopup,
    AttackLayout attack,
    StealLayout steal)
{
    private const float Breath = 0.4f;
    private const float CurtainSeconds = 0.9f;
    private const float ConstructionSeconds = 3;
    private const float DigSeconds = 1.6f;
    private const float HandTilt = 28;
    private const float RaidTargetSize = 280;

    /// <summary>
    /// Created on first use and then kept, because the openings and cues must land on the very
    /// canvas that Build puts into the tree.
    /// </summary>
    private TutorialCanvas Canvas => field ??= new TutorialCanvas(blocker);
    /// <summary>
    /// One opening serves all three throws; calling AddOpening for each would stack several over
    /// the same button.
    /// </summary>
    private ClickDelegator ThrowOpening => field ??= Canvas.AddOpening(throwButton);

    public Tutorial Build(TutorialController controller)
    {
        // The runs are built in this order, and by the end of the line the canvas holds their
        // openings, cues and popups.
        List<TutorialStep> steps = [.. FirstThrow(), .. FirstStar(), .. FirstAttack(), .. FirstSteal(controller)];
        var tutorial = new Tutorial(controller, signals, blocker, stack.GameScreensController, Canvas, steps)
        {
            EndDelay = Breath,
            DisabledObjects = [board.LeftColumn, board.RightColumn, videos.Root, hud.SideMenuPlace],
        };
        // Each step gets a node named after its type and lives there as a component, so its
        // OnDestroy can drop subscriptions that are still open.
        return new Node(nameof(Tutorial)).Fill()
            .With(Canvas)
            .With([.. steps.Select(step => new Node(step.GetType().Name, step))])
            .Add(tutorial);
    }

    private TutorialStep[] FirstThrow() =>
    [
        Talk(new(GameScreenType.Action, CurtainSeconds, "throw"), TutorialPopupLayout.Welcome(), "tutorial_welcome"),
        new TutorialStep_Throw(signals, new(GameScreenType.Action, Breath), AtThrowButton("tutorial_throw"), ThrowOpening)
        {
            EnabledObjects = [ThrowOpening],
        },
    ];

    private TutorialStep[] FirstStar()
    {
        // Without this the canvas would take the upgrade popup for a foreign one when it opens,
        // and would turn invisible and let taps through in the middle of the lesson.
        Canvas.Lead(upgradePopup);
        var card = upgradePopup.Cards[0];
        var upgrade = Canvas.AddOpening(card.UpgradeButton);
        // The spotlight frames the whole card while the hand points at the button on it.
        var atUpgrade = PointAt(upgrade, Spotlight(card, 560, 860), Line("tutorial_upgrade", -520));
        return
        [
            Talk(new(GameScreenType.Action, Breath, "build"), TutorialPopupLayout.Coins(), "tutorial_coins"),
            Swipe(GameScreenType.Action, Direction.Down, stack.BoardContainer, "tutorial_swipe_down"),
            Press(GameScreenType.Progress, village.BuildButton, Line("tutorial_build", -480)),
            new TutorialStep_Upgrade(signals, new(GameScreenType.Progress, Breath), atUpgrade) { EnabledObjects = [upgrade] },
            Talk(new(GameScreenType.Progress, ConstructionSeconds), TutorialPopupLayout.Star(), "tutorial_star"),
            Swipe(GameScreenType.Progress, Direction.Up, stack.VillageContainer, "tutorial_swipe_up"),
        ];
    }

    private TutorialStep[] FirstAttack()
    {
        // Index 2 is the third house. If that one is inactive, TutorialAttackTarget covers the
        // first active house instead.
        var house = Canvas.AddOpening("OverHouse", new TutorialAttackTarget(signals, 2), RaidTargetSize);
        var atHouse = PointAt(house, Spotlight(house, 560, 560), Line("tutorial_attack", -640));
        // No popup opens this run, so the throw itself carries the id "attack".
        return
        [
            ThrowForRaid("attack", "tutorial_throw_attack"),
            new TutorialStep_Attack(signals, new(GameScreenType.Attack), atHouse) { EnabledObjects = [house] },
            .. SailHome(GameScreenType.Attack, attack.Results),
        ];
    }

    private TutorialStep[] FirstSteal(TutorialController controller)
    {
        // The digs go to index 1 first, then 0, then 2. Each spot has its own opening, which hides
        // after passing on its tap.
        var (first, second, last) = (Spot(1), Spot(0), Spot(2));
        var afterDig = new TutorialStepSettings(GameScreenType.Steal, DigSeconds);
        return
        [
            Talk(new(GameScreenType.Action, Breath, "steal"), TutorialPopupLayout.Shields(), "tutorial_shields"),
            ThrowForRaid(id: null, "tutorial_throw_steal"),
            new TutorialStep_FirstSteal(signals, new(GameScreenType.Steal), [second, last], AtSpot(first, "tutorial_dig"))
            {
                EnabledObjects = [first],
            },
            new TutorialStep_Steal(signals, afterDig, AtSpot(second, "tutorial_dig_again")) { EnabledObjects = [second] },
            new TutorialStep_LastSteal(signals, afterDig, AtSpot(last, "tutorial_dig_last"), controller)
            {
                EnabledObjects = [last],
            },
            .. SailHome(GameScreenType.Steal, steal.Results),
        ];

        TutorialStealTarget Spot(int index) =>
            Canvas.AddOpening($"OverSpot{index}", new TutorialStealTarget(signals, index), RaidTargetSize);

        TutorialHandSettings AtSpot(Button spot, string key) => PointAt(spot, Spotlight(spot, 480, 420), Line(key, -760));
    }

    /// <summary>
    /// Both steps name the raid's own screen, which by default makes TutorialStep count them as
    /// part of the raid.
    /// </summary>
    private TutorialStep[] SailHome(GameScreenType raid, ResultsDialogue results) =>
        [Press(raid, results.DismissButton, line: null), new TutorialStep_MoveEnd(signals, new(raid))];

    private TutorialStep_Popup Talk(TutorialStepSettings settings, TutorialPopup popup, string key)
    {
        // A popup inside the canvas is not a foreign one to it, so the overlay stays up while the
        // popup is open.
        Canvas.Guidance.AddChild(popup);
        var hand = new TutorialHandSettings(Canvas.Hand, popup.Button.Node) { Offset = new(175, -15), Rotation = HandTilt };
        // The key "tutorial_welcome" gives the texts "tutorial_welcome_title" and
        // "tutorial_welcome_message".
        return new(signals, settings, [popup.Button], new(popup, $"{key}_title", $"{key}_message"), hand);
    }

    private TutorialStep_Swipe Swipe(GameScreenType page, Direction direction, Node over, string key)
    {
        // The arrow is drawn pointing up, so a swipe down turns both it and the hand by half a
        // circle.
        var rotation = direction == Direction.Up ? 0 : 180;
        var track = Canvas.Guidance.AddChild(SwipeTrack(rotation));
        // No spotlight, since the track brings its own shade. With a board target, the hand's
        // point is the sum of that node's position and the track's.
        var hand = PointAt(track, null, Line(key, -640)) with { BoardTarget = over, Offset = default, Rotation = rotation };
        return new(signals, new(page, Breath), direction, hand, track);
    }

    /// <param name="line">None leaves the page undimmed, for a button beside something that is worth reading.</param>
    private TutorialStep_Button Press(GameScreenType page, Button button, Node? line)
    {
        var opening = Canvas.AddOpening(button);
        // The offset sets the hand beside the button, not on it. For a button centred at x 200 the
        // point is 200 + 190 = 390, beyond the right edge of 340, so TutorialHandSettings.Show
        // turns the 75 into -75.
        var hand = line is null
            ? new TutorialHandSettings(Canvas.Hand, opening.Node) { Offset = new Vector2(-180, 10), Rotation = -80 }
            : PointAt(opening, Spotlight(opening, 800, 380), line) with { Offset = new Vector2(190, 10), Rotation = 75 };
        return new(signals, new(page, Breath), [button], hand) { EnabledObjects = [opening] };
    }

    /// <summary>
    /// The id is null for the steal, where the popup before the throw already carries "steal".
    /// </summary>
    private TutorialStep_ChangeScreenThrow ThrowForRaid(string? id, string key) =>
        new(signals, new(GameScreenType.Action, Breath, id), AtThrowButton(key), ThrowOpening)
        {
            EnabledObjects = [ThrowOpening],
        };

    private TutorialHandSettings AtThrowButton(string key) =>
        PointAt(ThrowOpening, Spotlight(ThrowOpening, 500, 500), Line(key, -290)) with
        {
            Offset = new Vector2(95, 10),
            Rotation = 55,
        };

    /// <summary>
    /// All steps share the one hand, but each gets a cue of its own. It goes under Guidance, where
    /// HideGuidance looks for cues to hide.
    /// </summary>
    private TutorialHandSettings PointAt(IScenePart target, Node? spotlight, Node line) => new(Canvas.Hand, target.Node)
    {
        Offset = new Vector2(30, -25),
        Rotation = HandTilt,
        Cue = Canvas.Guidance.AddChild(Cue(spotlight, line)),
    };
}
