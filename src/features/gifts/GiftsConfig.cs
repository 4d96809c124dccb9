/*
 * Finds a gift by its server id in one fixed table that names its type and the popup, if any, that
 * announces it; an unknown id gives null.
 */
using static Gildmoor.GiftsSettings;

namespace Gildmoor;

/// <summary>How each gift that the server may list is handed over.</summary>
public sealed class GiftsConfig(params GiftsSettings[] gifts)
{
    public static GiftsConfig Instance { get; } = new(
        new GiftsSettings(1, GiftType.SignInFB, GiftsPopupName.NoPopup),
        new GiftsSettings(2, GiftType.SentInvite, GiftsPopupName.InvitationSentRewardPopup),
        new GiftsSettings(3, GiftType.AcceptedInvite, GiftsPopupName.InvitationAcceptedRewardPopup));

    public GiftsSettings? GetGift(int index) => Array.Find(gifts, gift => gift.Index == index);
}
