/*
 * Maps rows to objects for the length of one transaction. Find keeps each loaded document with the
 * text it came from, so everyone who asks for an id gets the same object and sees the others'
 * changes. Save serialises them again and updates the rows whose text has changed.
 */
using System.Data;
using System.Text.Json;
using Dapper;

namespace Gildmoor.Server;

/// <summary>One transaction's view of a table: a row is loaded once, changed in place and saved if it differs.</summary>
internal sealed class Table<T>(IDbConnection database, string name)
    where T : Document
{
    private readonly Dictionary<long, (T Document, string Stored)> _loaded = [];

    public T this[long id] => Find(id) ?? throw new KeyNotFoundException($"No row {id} in {name}");

    public T? Find(long id)
    {
        if (_loaded.TryGetValue(id, out var row))
        {
            return row.Document;
        }

        var stored = database.ExecuteScalar<string>($"SELECT state FROM {name} WHERE id = @id", new { id });
        if (stored is null)
        {
            return null;
        }

        var document = JsonSerializer.Deserialize<T>(stored)!;
        _loaded[id] = (document, stored);
        return document;
    }

    /// <summary>Rows are loaded as they are enumerated. The clause is always a constant; values go in the parameters.</summary>
    public IEnumerable<T> Select(string clause, object? parameters = null)
    {
        // The query runs in the database, which does not know of changes made in memory, so those
        // are written first.
        Save();
        return database.Query<long>($"SELECT id FROM {name} {clause}", parameters).Select(id => this[id]);
    }

    public T Add(T document)
    {
        // The insert hands out the id, which the document must carry before it is serialised. The
        // text 'null' only fills the NOT NULL column until Save.
        document.Id = database.ExecuteScalar<long>($"INSERT INTO {name} (state) VALUES ('null') RETURNING id");
        return Replace(document);
    }

    /// <summary>
    /// From here on Find returns this object for its id; changes to one loaded earlier under the
    /// same id are no longer saved.
    /// </summary>
    public T Replace(T document)
    {
        _loaded[document.Id] = (document, "");
        return document;
    }

    public void Remove(T document)
    {
        // Forgetting the document keeps Find from handing it out after its row is gone.
        _loaded.Remove(document.Id);
        database.Execute($"DELETE FROM {name} WHERE id = @Id", new { document.Id });
    }

    public void Save()
    {
        foreach (var (id, (document, stored)) in _loaded.ToArray())
        {
            var state = JsonSerializer.Serialize(document);
            if (state != stored)
            {
                database.Execute($"UPDATE {name} SET state = @state WHERE id = @id", new { id, state });
                _loaded[id] = (document, state);
            }
        }
    }
}
