namespace Gildmoor;

/// <param name="StartScreenType">The page on which the step begins.</param>
/// <param name="Delay">Seconds from that page being there until the step runs.</param>
/// <param name="Id">What the server calls this step, if a game can resume at it.</param>
public sealed record TutorialStepSettings(GameScreenType StartScreenType, float Delay = 0, string? Id = null);
