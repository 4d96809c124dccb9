using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The celebration of a finished island, with its houses on parade.</summary>
public sealed class LevelUpPopup(PopupFrame frame, Label islandName, Image podium, IReadOnlyList<Image> houses) : Popup(frame)
{
    public void SetLayer(ProgressLayer layer)
    {
        islandName.Text = LevelTitle.Of(layer.Config.Level);
        podium.Sprite = layer.Bundle?.FindSprite("Podium");
        for (var i = 0; i < houses.Count; i++)
        {
            houses[i].Sprite = layer.Entities.ElementAtOrDefault(i)?.FinalSprite;
        }
    }
}
