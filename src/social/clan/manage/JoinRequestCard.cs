/*
 * Shows a player who asks to join the clan, with buttons to accept or decline. The list of
 * MyClanInfoScreen builds the card, wires it once and repaints it for the applicant it is to show.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class JoinRequestCard(Label name, Label starsAmount, Portrait avatar, Button acceptButton, Button declineButton)
    : Component
{
    /// <summary>
    /// Read when a button is clicked, not when it is wired, so the answer concerns the applicant
    /// painted last.
    /// </summary>
    private string _userId = "";

    /// <summary>
    /// The two buttons are 100 wide and 116 apart, so 16 lies between them.
    /// </summary>
    public static JoinRequestCard Build() => new Node("JoinRequest", new Image("Kit/RowGold"))
        .Sized(SocialKit.RowWidth, SocialKit.RowHeight)
        .With(
            SocialKit.Portrait(104).At(Anchors.Left, 76, SocialKit.RowRise).As(out var portrait),
            Kit.Written("Name", SocialKit.NameStyle).Sized(480, 54).FromLeft(148, 28).As(out var name),
            Kit.Label("Stars", SocialKit.DetailStyle).Sized(480, 44).FromLeft(148, -20).As(out var stars),
            Kit.RoundButton("Accept", Tint.Green, "Check", 100).At(Anchors.Right, -186, SocialKit.RowRise).As(out var accept),
            Kit.RoundButton("Decline", Tint.Coral, "Close", 100).At(Anchors.Right, -70, SocialKit.RowRise).As(out var decline))
        .Add(new JoinRequestCard(name, stars, portrait, accept, decline));

    public JoinRequestCard OnAcceptButtonClicked(Action<string> accept) => this.Wire(acceptButton, () => accept(_userId));

    public JoinRequestCard OnDeclineButtonClicked(Action<string> decline) => this.Wire(declineButton, () => decline(_userId));

    public void Repaint(Player applicant)
    {
        // An applicant without an id leaves an empty string here, never the id of the one shown
        // before.
        _userId = applicant.Progress.Id ?? "";
        name.Text = applicant.Name;
        starsAmount.Text = SocialKit.Stars(applicant.Progress.Stars);
        avatar.Show(applicant);
    }
}
