using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The challenge's token and countdown, under its bar.</summary>
public sealed class CCOverviewButton(Image image, Label timerText) : Button
{
    public void SetSprite(Sprite token) => image.Sprite = token;

    public void SetTimerText(string text) => timerText.Text = text;
}
