using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows the game's bare version. Builds are not numbered, so the build label stays empty.</summary>
public sealed class BuildInfo(Label? version = null, Label? build = null) : Component
{
    protected override void OnCreate()
    {
        version?.Text = ApplicationConfig.Instance.AppVersion;
        build?.Text = "";
    }
}
