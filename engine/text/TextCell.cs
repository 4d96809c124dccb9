using System.Text;

namespace Gildmoor.Engine;

/// <summary>One character or icon of a laid-out text. Lengths are in ems, so that one shaping serves every size tried.</summary>
internal record struct TextCell(int Index, Rune Rune, float Advance, Glyph? Glyph = null, Sprite? Icon = null)
{
    public readonly bool IsLineFeed => Rune.Value == '\n';

    public readonly bool IsSpace => Rune.Value is ' ' or '\n';

    public readonly bool EndsWord => Rune.Value is ' ' or '-';
}
