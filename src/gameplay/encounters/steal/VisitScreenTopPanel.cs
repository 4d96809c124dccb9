namespace Gildmoor;

/// <summary>The victim's banner over a steal. A thief has no choice of victim, so it has no buttons.</summary>
public sealed class VisitScreenTopPanel(VictimPanel.Parts parts) : VictimPanel(parts);
