using System.Globalization;

namespace Gildmoor;

/// <summary>Keeps emoji and combining accents out of clan descriptions and chat messages.</summary>
public static class InputValidator
{
    private const char Rejected = '\0';

    public static char ValidateChar(char value) => char.GetUnicodeCategory(value)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.Surrogate
        or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol
        ? Rejected
        : value;

    /// <summary>Has the shape of an input field's per-character validator.</summary>
    public static char ValidateInput(string text, int charIndex, char addedChar) => ValidateChar(addedChar);

    public static string ValidateText(string text) => string.Concat(text.Where(letter => ValidateChar(letter) != Rejected));
}
