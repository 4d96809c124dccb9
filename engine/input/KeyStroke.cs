/*
 * Carries one editing key, or a piece of text, from the host to a frame's input.
 */
namespace Gildmoor.Engine;

public enum Key
{
    /// <summary>Typed or pasted text.</summary>
    Text,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

public readonly record struct KeyStroke(Key Key, string Text = "");
