/*
 * Builds the news popup and the cards that fill it. Build runs once per popup and passes Card on
 * as a factory, which NewsPopup calls for each event it shows. The popup keeps the scroll column
 * and the empty notice, so it can switch between them later.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The harbour's gazette: a column of cards, or a calm sea when there is nothing to tell.</summary>
public static class NewsLayout
{
    public static NewsPopup Build()
    {
        // The notice starts hidden, so nothing claims that there is no news before the server has
        // answered.
        var frame = Kit.Popup(nameof(NewsPopup), "news_title", 980, 1240, Ribbon.Blue, crest: Crest()).Holding(
            Kit.Text("news_subtitle", Theme.Body).Sized(820, 60).At(0, 455),
            Kit.Well().Sized(880, 950).At(0, -65).With(
                Kit.WellNotice("NoNews", "Wave", "news_empty").Hidden().As(out var empty),
                Kit.ScrollColumn("Cards").Fill(8).As(out var scroll)));
        return new NewsPopup(frame, Card, scroll, empty);
    }

    private static Node Crest() => Kit.PuffinCrest("Point").With(
        Kit.Icon("News", 200).At(250, 130).Rotated(-10).With(new Oscillator { Period = 2.2f, Sway = 5 }),
        Kit.Image("News/Bottle").At(-260, 125).With(new Oscillator { Period = 3, Phase = 0.4f, Sway = 4 }));

    private static NewsCard Card()
    {
        // All three pictures are placed on the card at the same spot, and NewsCard.Repaint leaves
        // just one of them active.
        NewsCardConfig[] kinds =
        [
            Kind(GameEventType.Shield, "news_shield"),
            Kind(GameEventType.Attack, "news_attack"),
            Kind(GameEventType.Steal, "news_steal"),
        ];
        return new Node(nameof(NewsCard), new Image("Kit/Row")).Sized(830, 190)
            .With(
                Kit.Portrait(136, out var avatar).At(-326, 6),
                Kit.Label("Message", Theme.Body with { Size = 35, Align = TextAlign.Left }).Sized(470, 140).At(-5, 6)
                    .As(out var message))
            .With([.. kinds.Select(kind => kind.Image)])
            .With(Kit.Image("Kit/PillDark").Sized(136, 48).At(325, -52).With(
                Kit.Icon("Clock", 44).At(-46, 0),
                Kit.Label("Age", Theme.Small).Sized(80, 40).At(16, 1).As(out var age)))
            .Add(new NewsCard(kinds, message, age, avatar));
    }

    /// <summary>
    /// The enum's name is part of the sprite path: Shield loads News/Shield, so renaming a member
    /// means renaming its picture. The same node goes into the config and the card's tree, which
    /// lets the card toggle it.
    /// </summary>
    private static NewsCardConfig Kind(GameEventType type, string key) =>
        new(type, Kit.Image($"News/{type}").Sized(164).At(325, 22).Node, key);
}
