/*
 * Shows one language as a flag and a name and reports it when tapped; Init must come first, since
 * a tap passes on the string stored there.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class LanguageButton(Label label, Image flag) : Button
{
    public const string FlagFileName = "Flag";

    private static readonly Color GreyText = Color.Hex("#47525D");

    private string _language = "";

    public event Action<string> OnLanguageSelected = _ => { };

    public void Init(string language)
    {
        // One string serves as node name, stored choice, label and flag suffix: "French" loads
        // "Flag_French".
        Node.Name = _language = language;
        flag.Sprite = SpriteUtility.Load($"{FlagFileName}_{language}", noDebug: true);
        SetText(language);
    }

    public void SetText(string text) => label.Text = text;

    public void EnableGrayscale()
    {
        Node.Require<Image>().IsGrey = true;
        label.Style = label.Style with { Color = GreyText, Outline = null };
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        OnLanguageSelected(_language);
    }
}
