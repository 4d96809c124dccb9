using System.Runtime.CompilerServices;
using Autofac;

namespace Gildmoor.Playthroughs;

/// <summary>
/// Plays the game as a person would: it looks, waits and touches the screen. A target is a node's name, or a path such as
/// "SettingsPopup/Close" that may skip levels. Every limit is in seconds of game time.
/// </summary>
public abstract partial class Pilot(Stage stage)
{
    public const float Patience = 30;

    // Looking costs far more than a frame does, and no player looks sixty times a second.
    private const int FramesBetweenLooks = 3;

    private readonly Sight _sight = new(stage);

    public Stage Stage => stage;

    public abstract Game Game { get; }

    /// <summary>What keeps the player's touches from the game right now.</summary>
    public IReadOnlyList<string> InputBlocks =>
    [
        .. All<UIBlocker>().SelectMany(blocker => blocker.Keys).Select(key => $"\"{key}\""),
        .. LoadingOverlay.IsHeld ? ["the loading overlay"] : Array.Empty<string>(),
        .. Get<ScenesTransitionController>().IsLoadingScene ? ["a scene change"] : Array.Empty<string>(),
    ];

    /// <summary>Runs one frame.</summary>
    public abstract void Step();

    /// <summary>A service of the scene or of the whole run; failing that, the first component of the type on the stage.</summary>
    public T Get<T>()
        where T : class =>
        Game.Services.ResolveOptional<T>() ?? All<T>().FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Every component of a type on the stage, hidden ones too.</summary>
    /// <remarks>Waits ask this every few frames, and what garbage it leaves is collected inside the game's frames.</remarks>
    public IReadOnlyList<T> All<T>()
    {
        var found = new List<T>();
        foreach (var scene in stage.Scenes)
        {
            found.AddRange(scene.Root.GetAll<T>());
        }

        return found;
    }

    /// <summary>The nodes of this name that are shown right now, in tree order.</summary>
    public IReadOnlyList<Node> FindAll(string target) => _sight.Named(target).FindAll(_sight.IsShown);

    /// <summary>Whether it is drawn on the stage right now, covered or not.</summary>
    public bool IsShown(string target) => FindAll(target).Count > 0;

    /// <summary>Whether a touch would reach it right now.</summary>
    public bool CanTap(string target) => _sight.Named(target).Exists(node => _sight.ObstacleTo(node) is null);

    /// <summary>The texts that are shown right now, of the whole stage or within a target.</summary>
    public IReadOnlyList<string> Texts(string? within = null) => [.. Labels(within).Select(label => label.Text)];

    /// <summary>The first text within a target, once it shows one.</summary>
    public string Text(string target)
    {
        WaitUntil(() => Labels(target).Count > 0, $"a text in '{target}'");
        return Labels(target)[0].Text;
    }

    public void Wait(float seconds)
    {
        var end = Stage.Elapsed + seconds;
        while (Stage.Elapsed < end)
        {
            Step();
        }
    }

    /// <summary>Runs frames until the condition holds; it is tried after every one.</summary>
    public void WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        float seconds = Patience) => Run(condition, () => $"Waited {seconds} s for {what}.", seconds, framesBetweenTries: 1);

    /// <summary>Waits until the target is shown.</summary>
    public Node WaitFor(string target, float seconds = Patience)
    {
        Run(() => IsShown(target), () => $"Waited {seconds} s to see '{target}': {Obstacles(target)}.", seconds);
        return FindAll(target)[0];
    }

    public void WaitUntilGone(string target, float seconds = Patience) =>
        Run(() => !IsShown(target), () => $"Waited {seconds} s for '{target}' to go.", seconds);

    /// <summary>Waits until a label that is shown contains the text.</summary>
    public Label WaitForText(string text, string? within = null, float seconds = Patience)
    {
        Label? found = null;
        Run(
            () => (found = Labels(within).FindLast(label => label.Text.Contains(text))) is not null,
            () => $"Waited {seconds} s to read \"{text}\"{(within is null ? "" : $" in '{within}'")}.",
            seconds);
        return found!;
    }

    /// <summary>Waits until no block, overlay or scene change holds the input.</summary>
    public void WaitUntilUnblocked(float seconds = Patience) =>
        Run(() => InputBlocks.Count == 0, () => $"The input is still blocked after {seconds} s.", seconds);

    /// <summary>Runs frames until a task of the game has ended, and throws what it threw.</summary>
    public void Await(Task task, float seconds = Patience)
    {
        WaitUntil(() => task.IsCompleted, "a task to end", seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float seconds = Patience)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>What is on the screen and what holds the input, as every failure tells it.</summary>
    public virtual string Describe() =>
        $"""
        Scene: {string.Join(", ", Stage.Scenes.Skip(1).Select(scene => scene.Root.Name))}, {Stage.Elapsed:0.0} s into the game
        Input blocks: {Listed(InputBlocks, ", ")}
        Texts: {Listed(Texts().Select(text => $"\"{text.ReplaceLineEndings(" ")}\""), " ")}
        Can be tapped:
          {Listed(_sight.Controls(), "\n  ")}
        """;

    protected virtual PlaythroughException Failure(string message) => new($"{message}\n\n{Describe()}");

    /// <summary>Asked when a wait's time has run out: whether something still on its way deserves a few more frames.</summary>
    protected virtual bool AwaitStragglers() => false;

    private static string Listed(IEnumerable<string> items, string separator) =>
        string.Join(separator, items.DefaultIfEmpty("none"));

    private List<Label> Labels(string? within)
    {
        var holders = within is null ? null : _sight.Named(within);
        return _sight.Labels().FindAll(label => holders?.Exists(label.Node.IsWithin) ?? true);
    }

    private string Obstacles(string target) =>
        string.Join("; ", _sight.Named(target).Take(4).Select(_sight.ObstacleTo).DefaultIfEmpty("no node has that name"));

    private void Run(Func<bool> isDone, Func<string> complaint, float seconds, int framesBetweenTries = FramesBetweenLooks)
    {
        const float Overtime = 3;

        // Asking for the game boots it, and a condition may well read its statics.
        _ = Game;
        if (!RunFor(seconds) && !(AwaitStragglers() && RunFor(Overtime)))
        {
            throw Failure(complaint());
        }

        bool RunFor(float limit)
        {
            var end = Stage.Elapsed + limit;
            while (!isDone())
            {
                if (Stage.Elapsed >= end)
                {
                    return false;
                }

                for (var frame = 0; frame < framesBetweenTries; frame++)
                {
                    Step();
                }
            }

            return true;
        }
    }
}
