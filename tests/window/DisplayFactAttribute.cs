namespace Gildmoor.WindowTests;

/// <summary>A test that needs Xvfb or drawing without a display, and is skipped on a system that has neither.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb, xdotool and Mesa.";
}
