/*
 * Switches a bar between its title and a search field, and reports what the player does through
 * two events. The search button and the field's own submit both go through Search.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The head of the clan list: a title with a button that opens the search in its place.</summary>
public sealed class ClanSearchBar(
    Node closedPanel, Node openPanel, InputField field, Button startButton, Button searchButton, Button stopButton) : Component
{
    public event Action<string>? OnSearch;

    public event Action? OnStopped;

    /// <summary>
    /// Raises no event, so ClanListScreen can call it while opening without starting a second load.
    /// </summary>
    public void Close()
    {
        field.Text = "";
        (closedPanel.Active, openPanel.Active) = (true, false);
    }

    protected override void OnCreate()
    {
        startButton.OnClick += () =>
        {
            (closedPanel.Active, openPanel.Active) = (false, true);
            field.Focus();
        };
        stopButton.OnClick += () =>
        {
            Close();
            OnStopped?.Invoke();
        };
        searchButton.OnClick += () => Search(field.Text);
        field.Submitted += Search;
    }

    private void Search(string text)
    {
        // Empty text is ignored, and the field stays open.
        if (text != "")
        {
            OnSearch?.Invoke(text);
        }
    }
}
