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
        Assert.Equal(multiplier, animator.Speed);

        animator.Speed = 3;
        figure.UpdateSpeed();
        Assert.Equal(multiplier, animator.Speed);
    }
}
