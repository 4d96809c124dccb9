using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The root of an offer's popup template: its art, with labels and places that the game finds by name.</summary>
public sealed class MainPageOfferPoster(string titleKey, string messageTopKey, string messageBotKey) : Component
{
    public Node PricePlace => Node.Child("PricePlace");
    public Node ClosePlace => Node.Child("ClosePlace");

    public static MainPageOfferPoster Read(TemplateData data) =>
        new(data.Text("titleKey") ?? "", data.Text("messageTopKey") ?? "", data.Text("messageBotKey") ?? "");

    /// <summary>Builds and fills a poster of the template, and throws if the template lacks any part of it.</summary>
    public static void Check(Template template)
    {
        var poster = template.Instantiate<MainPageOfferPoster>();
        try
        {
            _ = (poster.PricePlace, poster.ClosePlace);
            poster.SetDescriptions(0, 0);
            poster.SetTimerText("");
        }
        finally
        {
            poster.Node.Destroy();
        }
    }

    public void SetDescriptions(long? coins, int? spins)
    {
        LabelOf("Title").Text = titleKey.Localize();
        LabelOf("MessageTop").Text = string.Format(messageTopKey.Localize(), coins?.ToShortMoneyString());
        LabelOf("MessageBot").Text = string.Format(messageBotKey.Localize(), spins);
    }

    public void SetTimerText(string text) => LabelOf("Timer").Text = text;

    private Label LabelOf(string name) => Node.Child(name).Require<Label>();
}
