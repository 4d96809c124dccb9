namespace Gildmoor.Assets;

/// <summary>The pictures, templates and plain files of one bundle. Adding a name twice fails the build.</summary>
public sealed class Bundle(string name, string path)
{
    public string Name => name;

    internal string RelativePath => path;

    internal SortedDictionary<string, Picture> Pictures { get; } = new(StringComparer.Ordinal);

    internal SortedDictionary<string, TemplateNode> Templates { get; } = new(StringComparer.Ordinal);

    internal SortedDictionary<string, Func<byte[]>> Files { get; } = new(StringComparer.Ordinal);

    public void Add(params IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            Pictures.Add(picture.Name, picture);
        }
    }

    /// <summary>Adds a template under the name of its root node.</summary>
    public void AddTemplate(TemplateNode root) => AddTemplate(root.Name, root);

    public void AddTemplate(string templateName, TemplateNode root) => Templates.Add(templateName, root);

    /// <summary>Adds a plain file. Files are made side by side, so <paramref name="make"/> must share no mutable state.</summary>
    public void AddFile(string filePath, Func<byte[]> make) => Files.Add(filePath, make);
}
