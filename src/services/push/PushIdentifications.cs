/// <summary>The kinds of local notification. Their names are also keys of the preferences.</summary>
public enum PushIdentifications
{
    Notification3Days = 0,
    Notification7Days = 1,
    NotificationFullSpins = 2,
    NotificationBonusWheel = 3,
}
