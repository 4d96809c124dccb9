/*
 * Tracks the tutorial that a player is in. A record with both a config and a step makes it active;
 * anything else, null included, ends it. IsActive is set before the name and the step, so
 * listeners to either event read its new value.
 */
namespace Gildmoor;

public sealed partial class PlayerProgress
{
    public sealed class TutorialProgress
    {
        public event Action? OnChanged;
        public event Action? OnStateChanged;

        public bool IsActive { get; private set; }
        public TutorialName? Name { get; set => Change(ref field, value, OnChanged); }

        /// <summary>The id of the step on which the player stands.</summary>
        public string? State { get; set => Change(ref field, value, OnStateChanged); }

        public void Update(ProgressTutorialData? data)
        {
            if (data is { Config: { } config, State: { } step })
            {
                IsActive = true;
                Name = config.Name;
                State = step.Name ?? State;
                return;
            }

            var wasActive = IsActive;
            IsActive = false;
            Name = null;
            State = null;
            if (wasActive)
            {
                // The name's setter may have raised this already, but while State still held the
                // old step; now everything is cleared.
                OnChanged?.Invoke();
            }
        }
    }
}
