/*
 * Writes a player's shortened first name on a label and fits the panel to it. The base class calls
 * Repaint when a player is set and, for the local player, whenever the name changes.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a player's first name on a panel that grows to the right with it.</summary>
public sealed class PlayerNameView(Label label, Node panel, Player? me = null) : PlayerView(me)
{
    private const int LongestName = 15;
    private const float PanelMargin = 36;

    protected override void Repaint(Player player)
    {
        label.Plain = true;
        label.Text = Shorten(player.FirstName);
        // Negative for a shorter name, so the panel shrinks again. It must be measured after the
        // text is set and before the panel is resized.
        var growth = new Vector2(label.PreferredSize.X + PanelMargin - panel.Rect.Width, 0);
        panel.Size += growth;
        // Resizing spreads from the pivot; with a pivot of 0.5 and a growth of 40, moving 20 to
        // the right leaves the left edge in place.
        panel.Position += growth * panel.Pivot;
    }

    protected override void Follow(Player player, Action handler)
    {
        player.OnNameChanged += handler;
        OnEnd(() => player.OnNameChanged -= handler);
    }

    private static string Shorten(string name)
    {
        if (name.Length <= LongestName)
        {
            return name;
        }

        // A character outside the basic plane takes two chars. When the cut would fall between
        // them, 14 are kept instead of 15, so that no half is left behind.
        var cutsAPair = char.IsHighSurrogate(name[LongestName - 1]);
        return $"{name[..(cutsAPair ? LongestName - 1 : LongestName)]}...";
    }
}
