/*
 * Fills the form from Clan.Mine each time it is shown, so edits that were not saved are gone at
 * the next opening. Without a clan the fields keep what they had.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The leader's form. It starts from the clan as last loaded, whose name cannot change.</summary>
public sealed class UpdateClanView(Label clanName, ClanForm form, Button updateButton, Button cancelButton) : Component
{
    public UpdateClanView OnUpdateButtonClicked(Action<ClanRequestData> update) =>
        this.Wire(updateButton, () => update(GetClanData()));

    public UpdateClanView OnCancelButtonClicked(Action action) => this.Wire(cancelButton, action);

    /// <summary>
    /// The name comes from the label, so it goes back as it was loaded.
    /// </summary>
    public ClanRequestData GetClanData() => form.GetClanData(clanName.Text);

    public void Show()
    {
        Node.Active = true;
        if (Clan.Mine is { } clan)
        {
            clanName.Text = clan.Name;
            form.Fill(clan.Description, clan.Badge, clan.OpenForEntry, clan.RequiredStars);
        }
    }

    public void Hide() => Node.Active = false;
}
