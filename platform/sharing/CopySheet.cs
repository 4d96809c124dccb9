using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Stands in for the share sheet: it shows the text and offers to copy it.</summary>
public sealed class CopySheet : IShareSheet
{
    public void Share(string title, string text) => AskAsync(title, text).Forget();

    private static async Task AskAsync(string title, string text)
    {
        var sheet = new Sheet("ShareSheet", title, "A stand-in for the share sheet. A friend opens the link with --link.");
        sheet.Add(Sheet.Text("Message", text, 260));
        if (await sheet.AskAsync("Copy", "Close"))
        {
            Stage.Current.Input.CopyToClipboard(text);
        }
    }
}
