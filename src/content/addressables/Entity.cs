using System.Text.Json;

namespace Gildmoor;

/// <summary>Settings that serve as a template for copies of themselves.</summary>
public abstract class Entity<TInstance>
    where TInstance : Entity<TInstance>
{
    /// <summary>A deep copy, which shares no list with its template.</summary>
    public TInstance CreateInstance() => (TInstance)JsonSerializer.SerializeToElement(this, GetType()).Deserialize(GetType())!;
}
