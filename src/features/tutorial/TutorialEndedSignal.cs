/*
 * Carries no data; TutorialController fires it after releasing its input block.
 */
namespace Gildmoor;

public readonly record struct TutorialEndedSignal;
