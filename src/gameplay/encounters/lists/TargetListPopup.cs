/*
 * Fills the victim's card and the list's cards, and sends a press on any of them to the one
 * handler given to Init. A refresh by TargetListController runs RepaintTargetButton,
 * ShowLoading(true), Repaint and ShowLoading(false), in that order.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The card of the server's victim, above a card for everybody else who may be attacked.</summary>
public abstract class TargetListPopup(TargetListPopup.Parts parts, string buttonKey) : Popup(parts.Frame)
{
    private Action<Player>? _attackEnemy;

    private bool HasCards => parts.Scroll.Content.Children.Count > 0;

    public void Init(Action<Player> attackEnemy) => _attackEnemy = attackEnemy;

    public void Revert() => _attackEnemy = null;

    public void RepaintTargetButton(Player enemy) => Bind(parts.TargetCard, enemy, "btn_target");

    /// <param name="players">None leaves the cards as they are.</param>
    public void Repaint(List<Player>? players, Player target)
    {
        if (players is not null)
        {
            RepaintPlayerButton(players, target);
        }
    }

    public void RepaintPlayerButton(List<Player> players, Player target)
    {
        parts.Scroll.Content.DestroyChildren();
        // The victim already has the card above the list.
        foreach (var player in players.Where(player => !player.Equals(target)))
        {
            Bind(parts.Scroll.Content.AddChild(TargetListLayout.ListCard()), player, buttonKey);
        }

        parts.EmptyNote.Active = !HasCards;
    }

    public void ShowLoading(bool isLoading)
    {
        // Cards from an earlier load stay in view during a new one, without a spinner.
        parts.Spinner.Active = isLoading && !HasCards;
        // This can hide the note but not show it; only RepaintPlayerButton brings it back.
        parts.EmptyNote.Active &= !isLoading;
    }

    private void Bind(AttackFriendsCard card, Player player, string key)
    {
        card.Repaint(player, key.Localize());
        // The handler is read at the press, so presses after Revert do nothing. Init drops earlier
        // listeners, so binding the victim's card again still gives one call per press.
        card.Init(() => _attackEnemy?.Invoke(player));
    }

    public sealed record Parts(PopupFrame Frame, AttackFriendsCard TargetCard, ScrollView Scroll, Node Spinner, Node EmptyNote);
}

public sealed class AttackFriendsPopup(TargetListPopup.Parts parts) : TargetListPopup(parts, "btn_attack");

public sealed class RevengePopup(TargetListPopup.Parts parts) : TargetListPopup(parts, "btn_revenge");
