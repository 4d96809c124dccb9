using System.Collections.Concurrent;

namespace Gildmoor.Engine;

/// <summary>The components that a template may name. Anything else in a bundle is refused.</summary>
public static class Templates
{
    // Installers register their components, and a warm-up may run an installer on another thread.
    private static readonly ConcurrentDictionary<string, Func<TemplateData, Component>> Factories = new()
    {
        [nameof(Animator)] = AnimationJson.ReadAnimator,
        [nameof(Clip)] = _ => new Clip(),
        [nameof(HitArea)] = data => new HitArea(data.Number("margin")),
        [nameof(Image)] = data => new Image(data.Sprite("sprite"))
        {
            Color = data.Color("color", Color.White),
            IsAdditive = data.Flag("additive"),
            Repeats = data.Flag("repeats"),
        },
        [nameof(Label)] = Label.FromTemplate,
        [nameof(ScrollView)] = data => new ScrollView(data.Node.Child("Content")),
        [nameof(Oscillator)] = Oscillator.Read,
        [nameof(ParticleSystem)] = ParticleJson.Read,
        [nameof(Skeleton)] = AnimationJson.ReadSkeleton,
        [nameof(SortingGroup)] = data => new SortingGroup(order: (int)data.Number("order")),
    };

    /// <summary>Lets templates name a component by its class name.</summary>
    public static void Register<T>(Func<TemplateData, T> factory)
        where T : Component => Factories[typeof(T).Name] = factory;

    internal static Component Create(TemplateData data) =>
        Factories.TryGetValue(data.Text("type") ?? "", out var factory)
            ? factory(data)
            : throw new InvalidDataException($"{data.Bundle.Name} names the unknown component \"{data.Text("type")}\".");
}
