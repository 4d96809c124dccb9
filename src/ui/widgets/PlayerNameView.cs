using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a player's first name on a panel that grows to the right with it.</summary>
/// <param name="me">The local player, for a view that is to follow their name as it changes.</param>
public sealed class PlayerNameView(Label label, Node panel, Player? me = null) : Component
{
    private const int LongestName = 15;
    private const float PanelMargin = 36;

    private Player? _player;

    public void SetPlayer(Player player)
    {
        _player = player;
        Repaint();
    }

    protected override void OnStart()
    {
        if (me is not null)
        {
            SetPlayer(me);
            me.OnNameChanged += Repaint;
            OnEnd(() => me.OnNameChanged -= Repaint);
        }
    }

    private static string Shorten(string name)
    {
        if (name.Length <= LongestName)
        {
            return name;
        }

        var cutsAPair = char.IsHighSurrogate(name[LongestName - 1]);
        return $"{name[..(cutsAPair ? LongestName - 1 : LongestName)]}...";
    }

    private void Repaint()
    {
        label.Plain = true;
        label.Text = Shorten(_player!.FirstName);
        var growth = new Vector2(label.PreferredSize.X + PanelMargin - panel.Rect.Width, 0);
        panel.Size += growth;
        panel.Position += growth * panel.Pivot;
    }
}
