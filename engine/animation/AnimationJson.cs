using System.Text.Json;

namespace Gildmoor.Engine;

/// <summary>Reads animators and skeletons from templates.</summary>
internal static class AnimationJson
{
    public static Animator ReadAnimator(TemplateData data) => new([.. data.List("clips").Select(ReadClip)])
    {
        DefaultState = data.Text("default"),
        Speed = data.Number("speed", 1),
        KeepsStateWhileDisabled = data.Flag("keepState"),
        Transitions = [.. data.List("transitions").Select(ReadTransition)],
    };

    public static Skeleton ReadSkeleton(TemplateData data) => new([.. data.List("clips").Select(ReadClip)]);

    private static Transition ReadTransition(TemplateData data) => new(data.Text("to")!)
    {
        From = [.. data.List("from").Select(state => state.Json.GetString()!)],
        Trigger = data.Text("trigger"),
        When = data.Has("when") ? data.Json.GetProperty("when").Deserialize<Dictionary<string, float>>()! : [],
        Fade = data.Number("fade"),
    };

    private static AnimationClip ReadClip(TemplateData data)
    {
        var clip = new AnimationClip(data.Text("name")!, data.Number("seconds"))
        {
            Loops = data.Flag("loop"),
            Next = data.Text("next"),
            OffsetBy = data.Text("offsetBy"),
        };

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
        var node = track.Text("node") ?? "";
        _ = property switch
        {
            "move" => clip.Move(node, [.. keys.Select(ReadKey)]),
            "scale" => clip.Scale(node, [.. keys.Select(ReadKey)]),
            "rotate" => clip.Rotate(node, [.. keys.Select(ReadKey)]),
            "opacity" => clip.Opacity(node, [.. keys.Select(ReadKey)]),
            "active" => clip.Active(node, [.. keys.Select(key => (key[0].GetSingle(), key[1].GetBoolean()))]),
            "sprite" => clip.Sprite(node, [.. keys.Select(key => (key[0].GetSingle(), track.SpriteNamed(key[1].GetString()!)))]),
            _ => throw new InvalidDataException($"The clip \"{clip.Name}\" animates the unknown property \"{property}\"."),
        };
    }

    private static Keyframe ReadKey(JsonElement key)
    {
        var last = key.GetArrayLength() - 1;
        var ease = key[last].ValueKind == JsonValueKind.String ? Ease.Named(key[last--].GetString()!) : null;
        return new Keyframe(key[0].GetSingle(), new Vector2(key[1].GetSingle(), key[last].GetSingle()), ease);
    }
}
