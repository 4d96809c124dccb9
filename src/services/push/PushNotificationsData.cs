/// <summary>
/// Lists the localization keys of the title and text pairs for each kind of notification.
/// PushNotification looks up its kind on construction, so a new kind needs an entry here, then
/// takes the pairs in order and wraps to the first after the last. No array may be empty, because
/// the index is clamped between 0 and the length minus 1. Only the position is stored, so
/// reordering pairs changes which text comes next.
/// </summary>
public static class PushNotificationsData
{
    /// <summary>The keys of the titles and texts that each notification takes in turn.</summary>
    public static readonly Dictionary<PushIdentifications, (string Title, string Text)[]> TextsDictionary = new()
    {
        [PushIdentifications.Notification3Days] =
        [
            ("pn_3days_title_0", "pn_3days_text_0"),
            ("pn_3days_title_1", "pn_3days_text_1"),
            ("pn_3days_title_2", "pn_3days_text_2"),
        ],
        [PushIdentifications.Notification7Days] =
        [
            ("pn_7days_title_0", "pn_7days_text_0"),
            ("pn_7days_title_0", "pn_7days_text_1"),
            ("pn_7days_title_1", "pn_7days_text_2"),
            ("pn_7days_title_0", "pn_7days_text_3"),
            ("pn_7days_title_2", "pn_7days_text_4"),
        ],
        [PushIdentifications.NotificationFullSpins] =
        [
            ("pn_full_spins_title", "pn_full_spins_text_0"),
            ("pn_full_spins_title", "pn_full_spins_text_1"),
        ],
        [PushIdentifications.NotificationBonusWheel] =
        [
            ("pn_bonus_wheel_title", "pn_bonus_wheel_text_0"),
            ("pn_bonus_wheel_title", "pn_bonus_wheel_text_1"),
            ("pn_bonus_wheel_title", "pn_bonus_wheel_text_2"),
        ],
    };
}
