using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A picture over a countdown, for the side columns of the board.</summary>
public sealed class TimerButton : Button
{
    private readonly Image _image;
    private readonly Label _timerText;

    /// <summary>Makes the button on a medallion of its own.</summary>
    /// <param name="icon">The first picture, by its name among the icons.</param>
    public TimerButton(string name, string icon = "Gift")
    {
        _image = Kit.Icon(icon, 112).With(new Oscillator { Period = 2.4f, Sway = 4, Pulse = 0.03f });
        Kit.Medallion(name, _image, out _timerText, this);
    }

    public void SetSprite(Sprite? picture) => _image.Sprite = picture;

    public void SetTimerText(string text) => _timerText.Text = text;

    public void SetActive(bool active) => Node.Active = active;
}
