/*
 * Builds a pulsing badge whose label is handed to the component, so that later numbers rewrite the
 * same text. The badge reads "!" until SetBadgeNumber is called.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The red dot that says something is waiting.</summary>
public sealed class GameNotificationBadge(Label text) : Component
{
    public static GameNotificationBadge Create() => Kit.Image("Kit/Badge").Node
        .With(
            new Oscillator { Period = 1.4f, Pulse = 0.07f },
            Kit.Label("Number", Theme.Caption, "!").At(0, 2).As(out var text))
        .Add(new GameNotificationBadge(text));

    public void ToggleBadge(bool state) => Node.Active = state;

    public void SetBadgeNumber(int number) => text.Text = $"{number}";
}
