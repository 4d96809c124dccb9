/*
 * Checks which sign-in gift SignInReward.Repaint writes on a label, and what it logs when there is
 * no gift config. A nested Config turns a short text into the gift list, and the log is heard
 * through a static event for the length of each test.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class SignInRewardTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<LogEntry> _logged = [];

    public SignInRewardTests() => Log.Written += _logged.Add;

    public void Dispose()
    {
        // Delegates made from the same method and target are equal, so this removes what the
        // constructor added.
        Log.Written -= _logged.Add;
        _stage.Dispose();
    }

    [Theory]
    [InlineData(null, "Side Menu", "+50", "Can't get Gift Config for Side Menu")]
    [InlineData(null, "Settings Popup", "+50", "Can't get Gift Config for Settings Popup")]
    [InlineData("", "Side Menu", "scene", null)]
    [InlineData("For Inviting 70", "Side Menu", "scene", null)]
    [InlineData("FB Login 20, For Inviting 70, FB Login 30", "Settings Popup", "+30", null)]
    [InlineData("FB Login 20", "Side Menu", "+20", null)]
    public void The_last_sign_in_gift_is_promised(string? gifts, string place, string expected, string? warning)
    {
        // A label that still reads "scene" was left alone.
        var label = new Label("scene", new TextStyle(30, default));
        SignInReward.Repaint(label, new Config(gifts?.Split(", ", StringSplitOptions.RemoveEmptyEntries)), "+{0}", place);

        Assert.Equal(expected, label.Text);
        var warnings = _logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        if (warning is null)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warning, Assert.Single(warnings));
        }
    }

    private sealed class Config(string[]? gifts) : IGameConfig
    {
        /// <summary>
        /// Null gifts stand for a missing config, while "" becomes an empty list.
        /// </summary>
        public void Get<T>(out T? data) => data = gifts is null ? default : (T)(object)gifts.Select(Gift).ToList();

        /// <summary>
        /// "FB Login 20" becomes the name "FB Login" with 20 spins.
        /// </summary>
        private static GiftConfig Gift(string text) => new()
        {
            Name = text[..text.LastIndexOf(' ')],
            Reward = new GiftReward { Spins = int.Parse(text[(text.LastIndexOf(' ') + 1)..]) },
        };
    }
}
