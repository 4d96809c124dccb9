/*
 * Shows a level's tokens as a gauge and as "current/max" text. SetState has to set the maximum
 * before either animation runs, since fill and text are both worked out from it. FillAsync
 * completes a level, after which CCProgressBarController sets the next one.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The tokens of a challenge level and its reward. It comes with the challenge's bundle.</summary>
public sealed class CCProgressBar(Node foreground, Node token, Label progressText, Label rewardText, Image rewardImage)
    : Component
{
    private const float PauseWhenFull = 0.5f;

    private readonly ProgressBar _gauge = new(foreground.Fill());
    private int _max;

    /// <summary>Where the tokens fly to.</summary>
    public Node CCTransform => token;

    public static CCProgressBar Read(TemplateData data) => new(
        data.Node.Child("Track/Fill"),
        data.Node.Child("Token"),
        data.Node.Child("Progress").Require<Label>(),
        data.Node.Child("Reward/Amount").Require<Label>(),
        data.Node.Child("Reward/Icon").Require<Image>());

    public void Toggle(bool isShown) => Node.Active = isShown;

    public void SetState(int current, int max)
    {
        _max = max;
        _gauge.Repaint(FillOf(current));
        SetText(current);
    }

    public void SetReward(Sprite? sprite, string text) => (rewardImage.Sprite, rewardText.Text) = (sprite, text);

    public async Task FillAsync(CCProgressBarAnimationSettings settings)
    {
        await SetStateWithAnimationAsync(_max, settings);
        Sounds.ChestOpen.Play();
        // The punch is not awaited: it runs during the delay below, which lasts equally long.
        _ = rewardImage.Node.Parent!.PunchScale(0.45f, PauseWhenFull);
        await Delay(PauseWhenFull);
    }

    public async Task SetStateWithAnimationAsync(int current, CCProgressBarAnimationSettings settings)
    {
        // With a maximum of 20, going from 5 to 12 tokens tweens the fill from 0.25 to 0.6.
        var (start, target) = (_gauge.Fill, FillOf(current));
        await this.TweenValue(start, target, settings.SecondsFor(target - start), ShowFill).Eased(settings.AnimationCurve);
        // ShowFill cuts fractions off and may end one token short, so the exact count is written
        // last.
        SetText(current);
    }

    /// <summary>
    /// Before a level is set the maximum is 0, and the check avoids dividing by it.
    /// </summary>
    private float FillOf(int tokens) => _max > 0 ? (float)tokens / _max : 0;

    private void ShowFill(float fill)
    {
        _gauge.Repaint(fill);
        SetText((int)(fill * _max));
    }

    private void SetText(int current) => progressText.Text = $"{current}/{_max}";
}
