using Gildmoor.Engine;

namespace Gildmoor;

public enum GameScreenType
{
    None = -1,
    Progress = 0,
    Action = 1,
    Attack = 2,
    Steal = 3,
    BonusWheel = 4,
    Map = 5,
}

/// <summary>A page's place in the stack, and what is shown with it.</summary>
/// <param name="Node">Always active; it carries the screen itself.</param>
/// <param name="Root">Active while the page is shown.</param>
public sealed record ScreenPage(GameScreenType Type, Node Node, Node Root);

/// <summary>A page of the gameplay scene's vertical stack. It puts itself on its page's node.</summary>
public abstract class GameScreen : Component
{
    private readonly ScreenPage _page;

    protected GameScreen(ScreenPage page)
    {
        _page = page;
        page.Node.Add(this);
    }

    public GameScreenType Type => _page.Type;
    public GameScreen? ScreenAbove { get; set; }
    public GameScreen? ScreenBelow { get; set; }
    public bool Swipeable => ScreenAbove is not null || ScreenBelow is not null;

    /// <summary>Nodes outside the page that are shown and hidden with it.</summary>
    public List<Node> LinkedObjects { get; } = [];

    /// <summary>The page's lower and upper anchor in the stack.</summary>
    public Vector2 AnchorY => new(Node.Anchors!.Value.Min.Y, Node.Anchors.Value.Max.Y);

    protected bool IsActive { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Prepares the page, once.</summary>
    public abstract Task InitAsync();

    /// <summary>Runs each time the page becomes the current one.</summary>
    public virtual Task OnChangedAsync() => NextFrame();

    private void SetActive(bool active)
    {
        IsActive = _page.Root.Active = active;
        LinkedObjects.ForEach(node => node.Active = active);
    }
}
