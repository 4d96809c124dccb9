/*
 * Asks for a text in a bar that slides up from the bottom edge. AskAsync builds the bar and waits
 * on a completion source, which the field, the Done button, a press outside or Close can settle.
 * Each uses TrySetResult, so the first answer counts and later ones do nothing.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Stands in for the on-screen keyboard: a bar at the foot of the game, typed into with the real one.</summary>
public sealed class KeyboardBar : IOnScreenKeyboard
{
    private const float Height = 300;
    private const float SlideSeconds = 0.16f;

    private TaskCompletionSource<string?>? _answer;

    public async Task<string?> AskAsync(int characterLimit, string placeholder, string doneCaption)
    {
        // Ends an unanswered question with null; once _answer is replaced, Close could no longer
        // reach it.
        Close();
        // The local variable ties the handlers below to this question, even after _answer has
        // moved on to another.
        var answer = _answer = new TaskCompletionSource<string?>();
        var field = InputField.Create("Field", new TextStyle(40, Sheet.Ink) { Wrap = true }, 24, Sheet.Soft, Sheet.Accent);
        (field.Placeholder, field.CharacterLimit) = (placeholder, characterLimit);
        field.Submitted += text => answer.TrySetResult(text);
        var root = new Node("KeyboardBar", new SortingGroup(Sheet.Layer)).Fill().With(
            new Node("Outside", new HitArea(), new Dismisser(Close)).Fill(),
            new Node("Bar", Image.Solid(Sheet.Paper), new HitArea())
                .Sized(Stage.Bounds.Width, Height).Pivoted(0.5f, 0).At(Anchors.Bottom, 0, -Height).As(out var bar).With(
                    field.With(Sheet.Rounded(Sheet.Well)).Fill(30, 30, 290, 30),
                    Sheet.Button("Done", doneCaption, () => answer.TrySetResult(field.Text))
                        .Sized(240, 124).At(Anchors.BottomRight, -150, 92)));

        Stage.Current.Persistent.Root.AddChild(root);
        field.Focus();
        // Rises from -300, a full bar height below the edge, to rest on it. It is not awaited, so
        // an answer can come during the slide.
        _ = bar.TweenPosition(Vector2.Zero, SlideSeconds);
        var text = await answer.Task;
        root.Destroy();
        return text;
    }

    /// <summary>
    /// Does nothing before the first question or after the latest has been answered.
    /// </summary>
    public void Close() => _answer?.TrySetResult(null);

    private sealed class Dismisser(Action close) : Component, IPressHandler
    {
        public void OnPointerDown(Touch touch) => close();

        public void OnPointerUp(Touch touch) { }
    }
}
