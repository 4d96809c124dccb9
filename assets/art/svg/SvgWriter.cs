using System.Text;

namespace Gildmoor.Assets;

/// <summary>Collects the markup of one document, defining each gradient, clip and filter once.</summary>
internal sealed class SvgWriter
{
    private readonly Dictionary<(string, string, string), string> _references = [];
    private readonly StringBuilder _definitions = new();

    public StringBuilder Body { get; } = new();

    /// <summary>Returns the "url(#id)" by which the body refers to the definition.</summary>
    public string Define(string element, string attributes, string content)
    {
        if (!_references.TryGetValue((element, attributes, content), out var reference))
        {
            var id = $"d{_references.Count}";
            _definitions.Append($"<{element} id='{id}' {attributes}>{content}</{element}>\n");
            _references[(element, attributes, content)] = reference = $"url(#{id})";
        }

        return reference;
    }

    public string ToDocument(string attributes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes} stroke-linejoin='round' stroke-linecap='round'>\n" +
        $"<defs>\n{_definitions}</defs>\n{Body}</svg>\n";
}
