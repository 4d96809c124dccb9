namespace Gildmoor;

/// <summary>Tells the player that there is nothing further yet.</summary>
public sealed class ComingSoonPopup(PopupFrame frame) : Popup(frame);
