using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Lies over the game and catches every tap, except on the openings that the running step has switched on.</summary>
public sealed class TutorialCanvas : Component
{
    private readonly UIBlocker _blocker;
    private readonly Node _openings = new("Openings");
    private readonly List<Popup> _ledPopups = [];

    public TutorialCanvas(UIBlocker blocker)
    {
        _blocker = blocker;
        new Node(nameof(TutorialCanvas), this, new SortingGroup(Layer.Tutorial)).Fill()
            .With(new Node("Guard", new HitArea()).Fill(), Guidance, _openings, Hand);
    }

    public TutorialHand Hand { get; } = TutorialGuideLayout.Hand();

    /// <summary>Holds the cues and the popups.</summary>
    public Node Guidance { get; } = new Node("Guidance").Fill();

    /// <summary>An opening through which a button of the game is pressed.</summary>
    public ClickDelegator AddOpening(Button button)
    {
        // The delegator comes first and so takes the click; the stand-in only lets the real button sink under the finger.
        var delegator = new ClickDelegator(button);
        var standIn = new Button { TweenTarget = button.TweenTarget };
        var node = new Node($"Over{button.Node.Name}", new HitArea(), delegator, standIn, new TutorialFollower(button.Node));
        _openings.AddChild(node.Sized(button.Node.Size.X, button.Node.Size.Y).Hidden());
        return delegator;
    }

    /// <summary>An opening that finds its own place.</summary>
    public T AddOpening<T>(string name, T target, float size)
        where T : Button => _openings.AddChild(new Node(name, new HitArea()).Sized(size).Hidden()).Add(target);

    /// <summary>A popup that the steps lead the player through, and so lies under the overlay.</summary>
    public void Lead(Popup popup) => _ledPopups.Add(popup);

    public void HideGuidance()
    {
        Hand.Toggle(false);
        foreach (var cue in Guidance.GetAll<TutorialCue>())
        {
            cue.Hide();
        }
    }

    protected override void OnUpdate()
    {
        // Any other popup, such as the one for an empty purse, came up for the player to answer: the overlay steps aside.
        var isAside = IsOtherPopupOpened();
        Node.Opacity = isAside ? 0 : 1;
        Node.IgnoresPointer = isAside;

        // The openings lie above the blocker, so they must heed it themselves, or a double tap would buy two stars.
        _openings.IgnoresPointer = _blocker.IsBlockedByOtherThan(Tutorial.BLOCKER_NAME);
    }

    private bool IsOtherPopupOpened()
    {
        var opened = PopupsManager.OpenedPopups;
        for (var i = 0; i < opened.Count; i++)
        {
            if (!opened[i].Node.IsWithin(Node) && !_ledPopups.Contains(opened[i]))
            {
                return true;
            }
        }

        return false;
    }
}
