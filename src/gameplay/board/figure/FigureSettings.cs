using Gildmoor.Engine;

namespace Gildmoor;

/// <param name="StepSeconds">How long the hop from one cell to the next takes, on average.</param>
/// <param name="MoveEase">Shapes the walk as a whole.</param>
/// <param name="AnimationDelay">The range of the pause before an idle gesture, in seconds.</param>
/// <param name="DefaultIdles">The states of plain standing, from which a gesture may start.</param>
/// <param name="AnimatorSpeedMultiplier">How fast his animations play.</param>
public sealed record FigureSettings(
    float StepSeconds,
    Ease MoveEase,
    (float Min, float Max) AnimationDelay,
    string[] DefaultIdles,
    float AnimatorSpeedMultiplier = 1);
