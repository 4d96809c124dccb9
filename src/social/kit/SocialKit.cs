using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The parts and measures that the community's pages share.</summary>
public static class SocialKit
{
    public const float RowWidth = 876;
    public const float RowHeight = 140;

    /// <summary>A row's lip is at its foot, so the middle of its face lies this far above its own.</summary>
    public const float RowRise = 5;

    private const float PageWidth = 912;

    public static readonly TextStyle NameStyle = Theme.Heading with { Size = 42, Align = TextAlign.Left, MinSize = 32 };
    public static readonly TextStyle DetailStyle = Theme.Note with { Wrap = false, Align = TextAlign.Left };
    public static readonly TextStyle StarsStyle = Theme.Heading with { Size = 42, Color = Theme.Brown, Align = TextAlign.Right };

    /// <summary>A popup as tall as the stage allows. Its backdrop is opaque, so nothing is drawn under its long lists.</summary>
    public static PopupFrame TallPopup(string name, string titleKey, Ribbon ribbon)
    {
        var frame = Kit.Popup(name, titleKey, 1020, 1700, ribbon);
        var backdrop = frame.Root.Child("Dim").Require<Image>();
        (backdrop.Sprite, backdrop.Color) = (Resources.Sprite("Social/Night"), Color.White);
        frame.Body.At(0, -50);
        return frame;
    }

    /// <summary>A tall popup with a bar of tabs over the place of its pages.</summary>
    public static PopupFrame TabbedPopup(
        string name, string titleKey, Ribbon ribbon, ToggleGroup tabs, params IScenePart[] pages) =>
        TallPopup(name, titleKey, ribbon).Holding(
            tabs.Sized(RowWidth, 104).At(0, 664),
            new Node("Pages").Sized(PageWidth, 1374).At(0, -89).With(pages));

    public static Node Page(string name) => new Node(name).Fill().Hidden();

    /// <summary>Offers or withdraws one of two tabs. The other has the whole bar while it is alone.</summary>
    public static void OfferTab(this ToggleGroup tabs, int index, bool offered)
    {
        var other = 1 - index;
        var (from, to) = offered ? (other / 2f, (other + 1) / 2f) : (0, 1);
        tabs.Toggles[index].Node.Active = offered;
        tabs.Toggles[other].Node.Anchors = new Anchors(new Vector2(from, 0), new Vector2(to, 1));
    }

    public static Node Row(string name) => new Node(name, new Image("Kit/Row")).Sized(RowWidth, RowHeight);

    /// <summary>Puts a part's left edge at an offset from the left middle of its parent.</summary>
    public static T FromLeft<T>(this T part, float x, float y)
        where T : IScenePart => part.Pivoted(0, 0.5f).At(Anchors.Left, x, y);

    public static T FromRight<T>(this T part, float x, float y)
        where T : IScenePart => part.Pivoted(1, 0.5f).At(Anchors.Right, -x, y);

    public static Portrait Portrait(float size) => Kit.Portrait(size, out var picture).Add(new Portrait(picture));

    /// <summary>A list in a sunken well, which fills its parent but for a margin below and above.</summary>
    public static Node Well<TItem>(string name, float bottom, float top, out RecyclingList<TItem> list) =>
        Kit.Well().Fill(0, bottom, 0, top).Node
            .With(Kit.ScrollList<TItem>(name, 10).Fill(2, 6, 2, 6).As(out list));

    public static string Stars(int count) => $"{RichText.Icon("Star")} {count.ToMoneyString()}";
}
