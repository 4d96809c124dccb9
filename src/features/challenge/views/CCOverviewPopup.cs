using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What the challenge asks and pays. Its whole look is a template, whose labels hold the keys of their texts.</summary>
public sealed class CCOverviewPopup : Popup
{
    private readonly Node _content;
    private readonly string _totalRewardFormat;

    public CCOverviewPopup(Node content)
        : base(FrameFor(content))
    {
        _content = content;
        foreach (var label in content.GetAll<Label>().Where(label => !string.IsNullOrWhiteSpace(label.Text)))
        {
            label.Text = label.Text.Localize();
        }

        _totalRewardFormat = LabelAt("TotalReward").Text;
        ProgressBar = content.GetAll<CCProgressBar>().First();
    }

    public CCProgressBar ProgressBar { get; }

    /// <summary>Builds and fills a popup of the template, and throws if the template lacks any part of it.</summary>
    public static void Check(Template template)
    {
        var popup = new CCOverviewPopup(template.Instantiate());
        try
        {
            popup.SetState(0, 0);
            popup.SetTimerText("");
            popup.SetActions(0, 0, 0);
        }
        finally
        {
            popup.Node.Destroy();
        }
    }

    public void SetState(long coins, int spins) =>
        LabelAt("TotalReward").Text = string.Format(_totalRewardFormat, coins.ToShortMoneyString(), spins);

    public void SetTimerText(string time) => LabelAt("Timer").Text = FormatExtension.GetEventTimerText(time);

    public void SetActions(int attack, int steal, int cc)
    {
        LabelAt("Attack/Count").Text = $"{attack}";
        LabelAt("Steal/Count").Text = $"{steal}";
        LabelAt("Cell/Count").Text = $"{cc}";
    }

    private static PopupFrame FrameFor(Node content) =>
        Kit.BarePopup(nameof(CCOverviewPopup), content.Child("ClosePlace").AddChild(Kit.CloseButton())).Holding(content);

    private Label LabelAt(string path) => _content.Child(path).Require<Label>();
}
