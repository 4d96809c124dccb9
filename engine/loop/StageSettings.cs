namespace Gildmoor.Engine;

/// <summary>What a stage is given by whoever runs it.</summary>
public sealed record StageSettings
{
    /// <summary>The calendar clock. Frame time comes from <see cref="Stage.Step"/> alone.</summary>
#pragma warning disable RS0030 // The one place where a game that is given no clock takes the real one.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    public int? Seed { get; init; }

    /// <summary>The folder that survives restarts; with none, nothing is stored.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The packer's output; with none, there are no resources.</summary>
    public string? ContentFolder { get; init; }
}
