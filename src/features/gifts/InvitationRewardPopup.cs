/*
 * Writes the reward into the popup's label with a plus sign, so 500 reads +500. The two sealed
 * types add no behaviour but let GiftsController ask for each popup separately.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The gift for either side of an invitation.</summary>
public abstract class InvitationRewardPopup(PopupFrame frame, Label rewardText) : GiftsPopup(frame)
{
    public override void SetDescription(long rewardCount) => rewardText.Text = $"+{rewardCount}";
}

public sealed class InvitationSentRewardPopup(PopupFrame frame, Label rewardText) : InvitationRewardPopup(frame, rewardText);

public sealed class InvitationAcceptedRewardPopup(PopupFrame frame, Label rewardText) : InvitationRewardPopup(frame, rewardText);
