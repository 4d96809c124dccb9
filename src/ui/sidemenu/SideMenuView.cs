using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Slides the side menu in and out.</summary>
public sealed class SideMenuView(Node root, Animator animator) : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    public void Show()
    {
        Toggle(true);
        Play(ShowState);
    }

    public void Hide() => Play(HideState);

    public void Toggle(bool state) => root.Active = state;

    public void Animation_Disable() => Toggle(false);

    protected override void OnCreate() => animator.On(nameof(Animation_Disable), Animation_Disable);

    private void Play(string state)
    {
        // A closing menu takes no second tap on an entry.
        root.IgnoresPointer = state == HideState;
        animator.Play(state);
        Debug.Log("Audio playback starts");
    }
}
