namespace Gildmoor;

/// <summary>Asks the stack to slide to a page.</summary>
public readonly record struct ShowGameScreenSignal(GameScreenType GameScreenType);

/// <summary>Asks for a change of page behind the curtain.</summary>
/// <param name="Task">Runs while the new page is current and still covered.</param>
/// <param name="OnTransited">Runs once the curtain has opened.</param>
public readonly record struct TransitToScreenSignal(
    GameScreenType ScreenType, Func<Task>? Task = null, Action? OnTransited = null);

/// <summary>A page has begun to show.</summary>
public readonly record struct GameScreenEnabledSignal(GameScreenType GameScreenType);

/// <summary>A change of page is complete.</summary>
public readonly record struct GameScreenShownSignal(GameScreen GameScreen);
