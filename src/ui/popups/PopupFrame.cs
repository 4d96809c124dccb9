using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The visuals that a <see cref="Popup"/> shows and hides.</summary>
/// <param name="Node">Always active; it carries the popup itself.</param>
/// <param name="Root">Active while the popup is on screen.</param>
/// <param name="Body">Where the content goes; what pops in and out.</param>
/// <param name="Animator">Has the states "Show" and "Hide", the second ending in the event "Animation_OnHidden".</param>
public sealed record PopupFrame(Node Node, Node Root, Node Body, Animator? Animator, Button? CloseButton)
{
    public Label? Title { get; init; }

    /// <summary>Adds content to the body, under the close button.</summary>
    public PopupFrame Holding(params ReadOnlySpan<IScenePart> content)
    {
        Body.With(content);
        if (CloseButton?.Node.Parent == Body)
        {
            CloseButton.Node.BringToFront();
        }

        return this;
    }
}
