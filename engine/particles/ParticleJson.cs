/*
 * Turns a template's JSON into a particle system. Read builds the effect through ReadEffect, then
 * sets the system's own flags. ReadSpread and ReadCurve return null for an absent key, which
 * leaves the fallback to ReadEffect or to the painting code.
 */
using System.Text.Json;

namespace Gildmoor.Engine;

/// <summary>Reads particle systems from templates.</summary>
internal static class ParticleJson
{
    private static readonly ParticleEffect Defaults = new();

    public static ParticleSystem Read(TemplateData data) =>
        new(ReadEffect(data)) { IsAdditive = data.Flag("additive"), PlaysOnEnable = data.Flag("autoplay", true) };

    /// <summary>
    /// Enum.Parse heeds case, so "Ring" is read and "ring" throws. Counts lose their fraction: a
    /// burst of [0.5, 2.9] emits 2 particles.
    /// </summary>
    private static ParticleEffect ReadEffect(TemplateData data) => new()
    {
        Sprites = [.. data.List("sprites").Select(name => data.SpriteNamed(name.Json.GetString()!))],
        FrameRate = data.Number("frameRate"),
        Bursts = [.. Pairs(data, "bursts").Select(pair => new Burst(pair.Time, (int)pair.Value))],
        Rate = data.Number("rate"),
        Duration = data.Number("duration", Defaults.Duration),
        Loops = data.Flag("loop"),
        MaxParticles = (int)data.Number("max", Defaults.MaxParticles),
        InWorldSpace = data.Flag("world"),
        Shape = data.Text("shape") is { } shape ? Enum.Parse<EmitterShape>(shape) : Defaults.Shape,
        Area = data.Vector("area"),
        Lifetime = ReadSpread(data, "lifetime") ?? Defaults.Lifetime,
        Speed = ReadSpread(data, "speed") ?? Defaults.Speed,
        Direction = ReadSpread(data, "direction") ?? Defaults.Direction,
        Rotation = ReadSpread(data, "rotation") ?? Defaults.Rotation,
        Spin = ReadSpread(data, "spin") ?? Defaults.Spin,
        Scale = ReadSpread(data, "scale") ?? Defaults.Scale,
        Gravity = data.Number("gravity"),
        Drag = data.Number("drag"),
        Colors = data.Has("colors") ? [.. data.List("colors").Select(hex => Color.Hex(hex.Json.GetString()!))] : Defaults.Colors,
        EndColor = data.Text("endColor") is { } end ? Color.Hex(end) : null,
        ScaleOverLife = ReadCurve(data, "scaleOverLife"),
        OpacityOverLife = ReadCurve(data, "opacityOverLife"),
    };

    /// <summary>
    /// Null means that the key is absent, so a written 0 still overrides the default.
    /// </summary>
    private static Spread? ReadSpread(TemplateData data, string key)
    {
        if (!data.Json.TryGetProperty(key, out var json))
        {
            return null;
        }

        // [10, 20] draws between the two, while 5 converts to (5, 5) and always draws 5. An array
        // of fewer than two elements throws.
        return json.ValueKind == JsonValueKind.Array ? new Spread(json[0].GetSingle(), json[1].GetSingle()) : json.GetSingle();
    }

    /// <summary>
    /// Without a curve, painting multiplies by 1.
    /// </summary>
    private static Curve? ReadCurve(TemplateData data, string key) => data.Has(key) ? new Curve([.. Pairs(data, key)]) : null;

    /// <summary>
    /// Reads lazily; both callers copy the pairs out at once.
    /// </summary>
    private static IEnumerable<(float Time, float Value)> Pairs(TemplateData data, string key) =>
        data.List(key).Select(pair => (pair.Json[0].GetSingle(), pair.Json[1].GetSingle()));
}
