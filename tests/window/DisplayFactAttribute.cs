namespace Gildmoor.WindowTests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, and is skipped on a system that cannot have one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
