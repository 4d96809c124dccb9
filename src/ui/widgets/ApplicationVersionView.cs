using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows the game's version as "v1.2.3".</summary>
public sealed class ApplicationVersionView(Label label) : Component
{
    protected override void OnCreate() => label.Text = $"v{ApplicationConfig.Instance.AppVersion}";
}
