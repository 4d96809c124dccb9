using System.Reflection;
using System.Runtime.Loader;

namespace Gildmoor.Playthroughs;

/// <summary>A private copy of the game's code, and so of its static state: what a process of its own would be.</summary>
internal sealed class GameContext() : AssemblyLoadContext(nameof(GameContext))
{
    private static readonly string[] SharedByAllGames = ["Gildmoor.Server", "Gildmoor.TestServer"];
    private static readonly string[] LibrariesWithState = ["R3", "Jitter2"];

    public static bool IsCopied(AssemblyName assembly) =>
        assembly.Name!.StartsWith(nameof(Gildmoor), StringComparison.OrdinalIgnoreCase)
            ? !SharedByAllGames.Contains(assembly.Name)
            : LibrariesWithState.Contains(assembly.Name);

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopied(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll")) : null;
}
