/*
 * Plays the game in this process, in a real window on a virtual X display, with a real pointer and
 * keyboard. The single test runs in a fixed order: the first frame, the tutorial's throw,
 * sharpness and clicks at four sizes, then typing. The test card covers the game once it is added,
 * so the throw has to come before it.
 */
using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

namespace Gildmoor.WindowTests;

public sealed class RealInputTests : IDisposable
{
    private const int WheelUp = 4;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gildmoor-window-");

    // One test, because the game boots once in a process.
    [DisplayFact]
    public void The_real_pointer_and_keyboard_work_the_real_window_at_every_size()
    {
        using var display = new VirtualDisplay();
        // Native libraries read these variables as they start, so they are set before the game is
        // created.
        display.UseInThisProcess();
        using var desktop = new DesktopGame(new Options { DataFolder = _data.FullName, Size = new WindowSize(540, 960) });
        AssertOpensOnItsFirstPicture(desktop, display);
        var game = new MousePilot(desktop, display);
        game.LeaveMenu();
        AssertFirstThrow(game);

        var card = new TestCard(game.Stage);
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920), (1280, 720), (613, 1407) })
        {
            game.Resize(width, height);
            AssertSharpAndClickable(desktop, game, card);
        }

        AssertTyping(display, game, card);
    }

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>Even when its pictures take longer to decode than any frame may wait, the window never opens black.</summary>
    private static void AssertOpensOnItsFirstPicture(DesktopGame desktop, VirtualDisplay display)
    {
        var patience = desktop.Renderer.Patience;
        // With no patience at all the first frame cannot wait for slow pictures, so a window that
        // opens too early would show black here.
        desktop.Renderer.Patience = TimeSpan.Zero;
        Assert.False(desktop.IsOpen);
        desktop.Update(0);
        desktop.Show(desktop.Stage.Draw());
        var brightness = display.Brightness(display.WaitForWindow("Gildmoor"), 540, 960);
        Assert.True(brightness > 0.3f, $"The window opened on a frame of brightness {brightness:0.00}.");
        desktop.Renderer.Patience = patience;
    }

    /// <summary>Clicks where the tutorial's hand points, in an upright window and then in a wide one.</summary>
    private static void AssertFirstThrow(MousePilot game)
    {
        var coins = Me.Progress.Coins!.Value;
        game.FollowHand();
        game.Resize(1280, 720);
        game.FollowHand();
        game.WaitForText("tutorial_coins_title".Localize());
        Assert.True(Me.Progress.Coins.Value > coins);
    }

    private static void AssertSharpAndClickable(DesktopGame desktop, MousePilot game, TestCard card)
    {
        game.Wait(0.2f);
        desktop.Renderer.Draw(game.Stage.Draw(), game.Stage.Viewport);
        using var picture = desktop.Renderer.Capture();
        var (white, grey) = TestCard.CrossLetter(picture, game.Stage.Viewport);
        // An H has two stems with two edges each, so one grey pixel an edge allows 4. Requiring
        // white catches a letter that is missing.
        Assert.True(white > 0 && grey <= 4, $"At {game.Stage.Viewport} the letter has {white} white and {grey} grey pixels.");

        var dot = TestCard.FindDot(picture);
        var (clicks, notches) = (card.Clicks, card.Notches);
        // This click falls beside the dot and must not count. The wheel is turned last, so once
        // its notch arrives both clicks have been handled and the total can be compared: one more,
        // not two.
        game.Click(dot + new Vector2(10, 0));
        game.Click(dot);
        game.Click(dot, WheelUp);
        game.WaitUntil(() => card.Notches > notches);
        Assert.Equal(clicks + 1, card.Clicks);
    }

    private static void AssertTyping(VirtualDisplay display, MousePilot game, TestCard card)
    {
        string? submitted = null;
        card.Field.Submitted += text => submitted = text;
        display.Do($"windowfocus {game.Window}");
        game.Tap(card.Field);
        game.WaitUntil(() => card.Field.IsFocused);
        game.Stage.Input.CopyToClipboard(" there");

        // The letters give Ahoyx, BackSpace leaves Ahoy, and pasting adds the clipboard's text
        // before Return submits.
        display.Do("key A h o y x BackSpace ctrl+v Return");

        game.WaitUntil(() => submitted is not null);
        Assert.Equal("Ahoy there", submitted);
    }
}
