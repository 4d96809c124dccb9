/*
 * Builds the chat page and the details page of the player's clan, and the popups that confirm
 * leaving it or removing a member. The constructor makes them all and exposes them as properties,
 * without attaching any actions to their buttons. Both popups come from Question and differ in
 * texts and pose.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two pages of the player's own clan, and the questions they ask.</summary>
public sealed class MyClanLayout
{
    public MyClanLayout(BadgesData badges, IGameConfig gameConfig, ClanWarningPopup warningPopup, SignalBus signals)
    {
        // The chat leaves 168 free for the card, which is 156 high around -82 and so ends at -160.
        ClanScreen = SocialKit.Page("MyClan")
            .With(
                ClanCard.Build("MyClanCard", "Kit/RowGold").Sized(912, 156).At(Anchors.Top, 0, -82).As(out var card),
                ChatLayout.Build(warningPopup, gameConfig, signals).Fill(0, 0, 0, 168).As(out var chat))
            .Add(new MyClanScreen(card, chat, badges, gameConfig));

        InfoScreen = SocialKit.Page("MyClanInfo")
            .With(
                ClanHeader.Build(badges, gameConfig).As(out var header),
                SocialKit.Well<object>("Members", 206, ClanHeader.Height, out var members),
                StackLayout.Row(
                    "Actions", 24,
                    Kit.TileButton("BackToChat", Tint.Blue, "Chat", "clan_btn_chat").As(out var back),
                    Kit.TileButton("Browse", Tint.Violet, "Search", "clan_tab_browse").As(out var search),
                    Kit.TileButton("Edit", Tint.Green, "Pencil", "clan_tab_edit").As(out var edit),
                    Kit.TileButton("Leave", Tint.Coral, "Door", "clan_btn_leave").As(out var leave)).At(Anchors.Bottom, 0, 98))
            .Add(new MyClanInfoScreen(header, members, back, search, edit, leave, gameConfig));

        var leaving = Question("LeaveClanConfirmationPopup", "clan_leave", "Sad", out var yes, out var no);
        LeavePopup = new LeaveClanConfirmationPopup(leaving, yes, no);
        // Reuses the variables yes and no, so the popup for leaving must have taken its buttons
        // before this call.
        var removing = Question("RemoveMemberConfirmPopup", "clan_remove", "Think", out yes, out no);
        RemovePopup = new RemoveMemberConfirmPopup(removing, yes, no);
    }

    public MyClanScreen ClanScreen { get; }

    public MyClanInfoScreen InfoScreen { get; }

    public LeaveClanConfirmationPopup LeavePopup { get; }

    public RemoveMemberConfirmPopup RemovePopup { get; }

    /// <summary>
    /// Three texts derive from the key: "clan_leave" gives clan_leave_title, clan_leave_message and
    /// clan_leave_confirm. The no button has the same caption in both popups.
    /// </summary>
    private static PopupFrame Question(string name, string key, string pose, out Button yes, out Button no) =>
        Kit.Popup(name, $"{key}_title", 900, 600, crest: Kit.PuffinCrest(pose)).Holding(
            Kit.Text($"{key}_message", Theme.Body).Sized(760, 200).At(0, 60),
            Kit.TextButton("No", Tint.Blue, "clan_btn_cancel").Sized(370, 140).At(-196, -140).As(out no),
            Kit.TextButton("Yes", Tint.Coral, $"{key}_confirm").Sized(370, 140).At(196, -140).As(out yes));
}
