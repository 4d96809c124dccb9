/*
 * Gathers a clan's settings for whichever screen holds the form. The badge and the entry rule live
 * in fields, since their widgets show only a picture and a text, while the description and the
 * stars are read back from their widgets. Fill or Clear sets all four, and GetClanData joins them
 * to a name that the caller supplies.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What founding and editing a clan have in common: its badge, description, entry rule and required stars.</summary>
public sealed class ClanForm(
    Image badgeImage,
    Button badgesButton,
    InputField description,
    Button typeButton,
    Label typeText,
    CounterWidget requiredStars,
    BadgesData badges,
    BadgesPopup badgesPopup,
    ClanWarningPopup warningPopup) : Component
{
    private const int StarsStep = 50;

    private int _badge;
    private bool _openForEntry = true;

    public void Fill(string text, int badge, bool openForEntry, int stars)
    {
        description.Text = text;
        SetBadge(badge);
        SetClanType(openForEntry);
        // The limit goes in before the value, so that the value does not meet one left by an
        // earlier fill. A player cannot demand more stars than they have.
        requiredStars.MaxValue = Me.Progress.Stars;
        requiredStars.Value = stars;
    }

    public void Clear() => Fill("", badges.GetRandomIndex(), openForEntry: true, stars: 0);

    public void SetBadge(int index)
    {
        _badge = index;
        badgeImage.Sprite = badges.GetSprite(index);
    }

    public void SwitchClanType() => SetClanType(!_openForEntry);

    public ClanRequestData GetClanData(string name) => new()
    {
        Name = name,
        Description = description.Text,
        Badge = _badge,
        OpenForEntry = _openForEntry,
        RequiredStars = requiredStars.Value,
    };

    protected override void OnCreate()
    {
        requiredStars.Delta = StarsStep;
        requiredStars.OnMaxValueReached += () => warningPopup.Warn("clan_warning_not_enough_rating");
        typeButton.OnClick += SwitchClanType;
        badgesButton.OnClick += () => badgesPopup.Choose(SetBadge);
    }

    private void SetClanType(bool openForEntry)
    {
        _openForEntry = openForEntry;
        typeText.Text = ClanHeader.TypeText(openForEntry);
    }
}
