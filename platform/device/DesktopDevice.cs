/*
 * Passes for an Android phone unless its initializer says otherwise, and shows an address on a
 * sheet instead of opening it.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>This machine, passing for a phone.</summary>
public sealed class DesktopDevice : IDevice
{
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;
    public IDeviceFacts? Facts { get; init; } = new DesktopFacts();

    public void OpenUrl(string url)
    {
        var sheet = new Sheet("LinkSheet", "Open link", "On a phone this address would open now. Nothing is sent from here.");
        sheet.Add(Sheet.Text("Address", url, height: 120));
        // Not awaited, so OpenUrl returns while the sheet is still up.
        sheet.AskAsync("Done").Forget();
    }
}
