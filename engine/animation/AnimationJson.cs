/*
 * Builds an Animator or a Skeleton from template data, with one AnimationClip for each entry under
 * "clips". ReadClip adds the events and then the tracks, AddTrack picks the clip method that fits
 * the property, and ReadKey turns one JSON array into a keyframe. An unknown property ends the
 * read with an InvalidDataException.
 */
using System.Text.Json;

namespace Gildmoor.Engine;

/// <summary>Reads animators and skeletons from templates.</summary>
internal static class AnimationJson
{
    public static Animator ReadAnimator(TemplateData data) => new([.. data.List("clips").Select(ReadClip)]);

    public static Skeleton ReadSkeleton(TemplateData data) => new([.. data.List("clips").Select(ReadClip)]);

    private static AnimationClip ReadClip(TemplateData data)
    {
        // The length goes in first because Event caps each event's time at it.
        var clip = new AnimationClip(data.Text("name")!, data.Number("seconds"));
        foreach (var moment in data.List("events"))
        {
            clip.Event(moment.Number("time"), moment.Text("name")!);
        }

        foreach (var track in data.List("tracks"))
        {
            foreach (var property in track.Json.EnumerateObject().Where(property => property.Name != "node"))
            {
                AddTrack(clip, track, property.Name, [.. property.Value.EnumerateArray()]);
            }
        }

        return clip;
    }

    private static void AddTrack(AnimationClip clip, TemplateData track, string property, JsonElement[] keys)
    {
        // Without a node the path is empty, which targets the animated node itself.
        var node = track.Text("node") ?? "";
        _ = property switch
        {
            "move" => clip.Move(node, [.. keys.Select(ReadKey)]),
            "scale" => clip.Scale(node, [.. keys.Select(ReadKey)]),
            "rotate" => clip.Rotate(node, [.. keys.Select(ReadKey)]),
            "opacity" => clip.Opacity(node, [.. keys.Select(ReadKey)]),
            _ => throw new InvalidDataException($"The clip \"{clip.Name}\" animates the unknown property \"{property}\"."),
        };
    }

    private static Keyframe ReadKey(JsonElement key)
    {
        var last = key.GetArrayLength() - 1;
        // An ease name is taken off the end first, so that last points at the final number. [0.3,
        // 1, "OutBack"] leaves last at 1, and the one number serves as both X and Y; [0.3, 4, 5]
        // leaves it at 2 and gives (4, 5).
        var ease = key[last].ValueKind == JsonValueKind.String ? Ease.Named(key[last--].GetString()!) : null;
        return new Keyframe(key[0].GetSingle(), new Vector2(key[1].GetSingle(), key[last].GetSingle()), ease);
    }
}
