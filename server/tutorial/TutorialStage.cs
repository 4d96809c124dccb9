namespace Gildmoor.Server;

/// <summary>What the tutorial waits for, in order. The client resumes at the step that bears the name in lower case.</summary>
internal enum TutorialStage
{
    Throw,
    Build,
    Attack,
    Steal,
}
