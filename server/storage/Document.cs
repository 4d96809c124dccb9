namespace Gildmoor.Server;

/// <summary>Something stored whole in one row of a <see cref="Table{T}"/>.</summary>
internal abstract class Document
{
    public long Id { get; set; }
}
