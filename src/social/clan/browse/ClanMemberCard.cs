/*
 * Builds and fills one row of a clan's member list. Build makes the nodes, Init wires the remove
 * button for lists that allow removal, and Repaint writes the member's details and keeps the id
 * that a click passes on. A list that skips Init has to repaint with the button hidden.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class ClanMemberCard(
    Label name, Label stars, Label placeText, Image topPlaceImage, Image leaderImage, Portrait avatar, Button removeFromClan)
    : Component
{
    private const float StarsMargin = 36;
    /// <summary>
    /// The remove button is 92 wide with its centre 64 from the right, so it reaches 110 and leaves
    /// a gap of 14 before the stars.
    /// </summary>
    private const float StarsMarginBesideButton = 124;

    private static readonly string[] Medals = ["Social/MedalGold", "Social/MedalSilver", "Social/MedalBronze"];

    private string _memberId = "";

    public static ClanMemberCard Build() => SocialKit.Row("Member")
        .With(
            Kit.Image("Daily/PinBlue").Sized(80).At(Anchors.Left, 62, 8),
            Kit.Image(Medals[0]).Named("Medal").At(Anchors.Left, 62, 0).As(out var medal),
            Kit.Label("Place", Theme.Counter).Sized(60, 56).At(Anchors.Left, 62, 9).As(out var place),
            SocialKit.Portrait(104).At(Anchors.Left, 170, SocialKit.RowRise).As(out var portrait),
            Kit.Icon("Crown", 58).At(Anchors.Left, 214, 46).Rotated(-22).As(out var crown),
            Kit.Written("Name", SocialKit.NameStyle).Sized(340, 60).FromLeft(248, SocialKit.RowRise).As(out var name),
            Kit.Label("Stars", SocialKit.StarsStyle).Sized(160, 60).FromRight(StarsMargin, SocialKit.RowRise).As(out var stars),
            Kit.RoundButton("Remove", Tint.Coral, "Minus", 92).At(Anchors.Right, -64, SocialKit.RowRise).As(out var remove))
        .Add(new ClanMemberCard(name, stars, place, medal, crown, portrait, remove));

    public ClanMemberCard Init(Action<string> remove)
    {
        // The id is read at the click, so it belongs to the member shown at that moment.
        removeFromClan.OnClick += () => remove(_memberId);
        return this;
    }

    public void Repaint(ClanMember member, bool showRemoveButton)
    {
        _memberId = member.Player.Progress.Id ?? "";
        removeFromClan.Node.Active = showRemoveButton;
        avatar.Show(member.Player);
        name.Text = member.Player.Name;
        stars.Text = SocialKit.Stars(member.Player.Progress.Stars);
        stars.FromRight(showRemoveButton ? StarsMarginBesideButton : StarsMargin, SocialKit.RowRise);
        placeText.Text = $"{member.Place}";
        leaderImage.Node.Active = member.IsLeader;
        topPlaceImage.Node.Active = member.Place <= Medals.Length;
        // Places count from 1, and 0 would fall outside the array. Place 2 gives index 1, silver;
        // place 8 is held to 3 and gives bronze, on an image that the line above has hidden.
        topPlaceImage.Sprite = Resources.FindSprite(Medals[Math.Min(member.Place, Medals.Length) - 1]);
    }
}
