namespace Gildmoor.Platform;

public interface IOnScreenKeyboard
{
    /// <summary>Opens it empty. Yields the text once the player is done, or null if it closed any other way.</summary>
    Task<string?> AskAsync(int characterLimit, string placeholder, string doneCaption);

    void Close();
}
