namespace Gildmoor.Engine;

/// <summary>The cells from <c>Start</c> up to <c>End</c>.</summary>
/// <param name="Width">In ems, without the spaces at which the line broke.</param>
internal readonly record struct TextLine(int Start, int End, float Width, Glyph? Ellipsis = null);
