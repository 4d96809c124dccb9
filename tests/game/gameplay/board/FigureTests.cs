/*
 * Checks that a figure's multiplier sets the speed of its animator but leaves the pause before an
 * idle gesture alone. Each test puts a figure with its animator and view on a stage, then reads
 * the animator.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void The_figure_plays_its_animations_at_its_own_speed(float multiplier)
    {
        using var stage = new Stage();
        var animator = new Animator { Speed = 0.25f };
        var view = new FigureView(animator, new Node("Shadow"), new Node("Hop"), new Node("Facing"), new Node("Front"), new Node("Back"));
        var settings = new FigureSettings(0.1f, Ease.Linear, (1, 2), [], multiplier);
        var figure = new BoardFigure(settings, animator, new SortingGroup(), view);

        stage.Persistent.Root.AddChild(new Node("Figure", animator, view, figure));
        // Joining the stage is enough for the figure to replace the animator's 0.25 with its own
        // multiplier.
        Assert.Equal(multiplier, animator.Speed);

        animator.Speed = 3;
        figure.UpdateSpeed();
        Assert.Equal(multiplier, animator.Speed);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(4)]
    public void The_pause_before_an_idle_gesture_runs_on_the_game_clock_whatever_the_animations_speed(float multiplier)
    {
        using var stage = new Stage();
        var animator = new Animator(new AnimationClip("Idle", 1) { Loops = true }, new AnimationClip("Wink", 1))
        {
            DefaultState = "Idle",
            Transitions = [new Transition("Wink") { From = ["Idle"], Trigger = BoardFigure.IdleActionTrigger }],
        };
        var view = new FigureView(animator, new Node("Shadow"), new Node("Hop"), new Node("Facing"), new Node("Front"), new Node("Back"));
        var settings = new FigureSettings(0.1f, Ease.Linear, (1, 1), ["Idle"], multiplier);
        stage.Persistent.Root.AddChild(new Node("Figure", animator, view, new BoardFigure(settings, animator, new SortingGroup(), view)));

        // The two checks fall at 0.9 and 1.1 seconds, either side of a one-second pause. Counted
        // in animation time, the pause would last 4 seconds at a multiplier of 0.25 and a quarter
        // of a second at 4.
        Run(0.9f);
        Assert.Equal("Idle", animator.State);
        Run(0.2f);
        Assert.Equal("Wink", animator.State);

        void Run(float seconds)
        {
            // Rounding keeps a float product just below a whole number from losing a frame: 0.9
            // seconds make 54 frames, 0.2 make 12.
            for (var frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
            {
                stage.Step(1f / 60);
            }
        }
    }
}
