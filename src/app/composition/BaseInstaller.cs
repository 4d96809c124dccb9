/*
 * Registers the badge data, with paths such as "Badges/Anchor" built from the names, unless a
 * substitute for BadgesData was set before this runs.
 */
using Autofac;
using Gildmoor.Extensions;

namespace Gildmoor;

/// <summary>The settings that are content rather than code.</summary>
public static class BaseInstaller
{
    private static readonly string[] Badges =
        ["Anchor", "Shell", "Compass", "Dice", "Crown", "Fish", "Lighthouse", "Sail", "Palm", "Trophy", "Octopus", "Dynamite"];

    public static void InstallBindings(ContainerBuilder builder) =>
        builder.BindFromSubstitute(new BadgesData([.. Badges.Select(name => $"Badges/{name}")]));
}
