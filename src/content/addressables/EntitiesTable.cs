using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A list of settings, read on first use from the resource file named after its type: {"entities": [...]}.</summary>
public abstract class EntitiesTable<TInstance, TEntity>
    where TInstance : EntitiesTable<TInstance, TEntity>
    where TEntity : class
{
    public static TInstance Instance => field ??= Load($"{typeof(TInstance).Name}.json");

    [JsonInclude]
    protected List<TEntity> Entities { get; init; } = [];

    public IReadOnlyList<TEntity> GetAll() => Entities.AsReadOnly();

    public int IndexOf(TEntity entity) => Entities.IndexOf(entity);

    public TEntity? GetRandom() => Entities.GetRandomItem();

    /// <summary>The entry after the given one; the first when that is not in the table.</summary>
    public TEntity? GetNext(TEntity from, bool cyclic) =>
        Entities.ElementAtOrDefault(IndexOf(from) + 1) ?? (cyclic ? Entities.FirstOrDefault() : null);

    public bool TryGetNext(TEntity from, [NotNullWhen(true)] out TEntity? next)
    {
        next = GetNext(from, cyclic: false);
        return next is not null;
    }

    private static TInstance Load(string path) =>
        (Resources.FindFile(path) is { } json ? JsonSerializer.Deserialize<TInstance>(json, JsonSerializerOptions.Web) : null)
        ?? throw new InvalidDataException($"The resources lack {path}.");
}
