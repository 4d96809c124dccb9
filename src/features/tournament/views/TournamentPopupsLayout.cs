/*
 * Builds the invitation, victory and consolation popups, along with the crest and countdown that
 * the leaderboard shares. TournamentController picks one and shows it. Both results go through
 * Result, which supplies the message, the prizes and the collect button around a scene that the
 * caller passes in. The out parameters hand over what is filled later: the controller keeps the
 * timer's text current while the popup is open, and sets the prizes before it shows a result.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The popups at the beginning and at the end of a tournament. Each is built for one showing.</summary>
public static class TournamentPopupsLayout
{
    public static TournamentInvitationPopup Invitation(int score)
    {
        // The translated text needs a {0} for the score to appear. The controller passes 0 when
        // there is no player yet.
        var scoreText = Kit.Label("Score", Theme.Heading, string.Format("tournament_score".Localize(), score));
        scoreText.Icons = [TournamentLayout.PointsIcon];
        var frame = Kit.Popup(nameof(TournamentInvitationPopup), "tournament_title", 940, 1340, Ribbon.Blue, crest: Crest())
            .Holding(
                Bay(
                    Boat("Green", 0.5f, 0.6f).At(-280, -50),
                    Boat("Violet", 0.62f, 0.3f).At(260, -85),
                    Boat("Blue", 0.95f, 0).At(-20, -165)).At(0, 290),
                Countdown(out var timer).At(0, 50),
                Kit.Text("tournament_invitation", Theme.Body).Sized(800, 120).At(0, -60),
                Kit.Image("Kit/Inset").Sized(820, 260).At(0, -265),
                Kit.Icon("Dynamite", 130).At(-250, -220),
                Kit.Icon("Shovel", 130).At(-110, -220),
                Kit.Image("Tournament/Arrow").At(50, -220),
                Kit.Rays(230).At(220, -220),
                Kit.Icon(TournamentLayout.PointsIcon, 140).At(220, -220).With(new Oscillator { Period = 1.6f, Sway = 5 }),
                scoreText.Sized(740, 64).At(0, -340),
                Kit.TextButton("Play", Tint.Green, "tournament_play").Sized(480, 150).At(0, -500).As(out var play));
        return new TournamentInvitationPopup(frame, timer, play);
    }

    /// <summary>
    /// The medal comes from MedalOf, as in the leaderboard, so a winner in place 4 gets the plain
    /// badge with a 4 on it. The avatar is null if the player is not known.
    /// </summary>
    public static TournamentVictoryPopup Victory(Sprite? avatar, int place)
    {
        // The avatar's frame is larger than the picture at the same centre: (226 - 210) / 2 = 8
        // show on each side.
        var frame = Result(nameof(TournamentVictoryPopup), "tournament_victory", Ribbon.Gold, Crest(), out var rewards,
            Kit.Rays(760).At(0, -10),
            Kit.Image("Tournament/Laurel").At(0, -25).With(new Oscillator { Period = 2.4f, Pulse = 0.015f }),
            new Node("Avatar", new Image(avatar)).Sized(210).At(0, -5),
            Kit.Image("Kit/AvatarFrame").Sized(226).At(0, -5),
            Kit.Icon("Crown", 130).At(0, 145).With(new Oscillator { Period = 2, Sway = 4, Move = new Vector2(0, 4) }),
            Kit.Image(TournamentCompetitorCard.MedalOf(place)).At(0, -150),
            Kit.Label("Place", Theme.Outlined(58), $"{place}").At(0, -144),
            InTub("Cheer").Scaled(0.66f).At(-290, -165),
            Boat("Blue", 0.6f, 0).At(300, -150));
        // The confetti is added to the finished frame and not to the scene, because the bay's clip
        // would cut it off at the water's edges.
        return new TournamentVictoryPopup(frame.Holding(Kit.Confetti().At(0, 1090)), rewards) { ShowSound = Sounds.LevelUp };
    }

    public static TournamentConsolationPopup Consolation()
    {
        var frame = Result(nameof(TournamentConsolationPopup), "tournament_consolation", Ribbon.Blue, null, out var rewards,
            Boat("Green", 0.34f, 0.6f).At(220, -15),
            Boat("Violet", 0.42f, 0.3f).At(330, -40),
            InTub("Wave").At(-90, -150),
            Kit.Image("Tournament/Gift").At(160, -180).With(new Oscillator { Phase = 0.3f, Move = new Vector2(0, 6), Sway = 4 }));
        return new TournamentConsolationPopup(frame, rewards) { ShowSound = Sounds.Reward };
    }

    /// <summary>The cup between two flags, over a popup's ribbon.</summary>
    public static Node Crest() => new Node("Cup").With(
        Kit.Rays(680).At(0, 120),
        Kit.Image("Tournament/Cup").At(0, 40),
        Kit.Sparkle(50, 0).At(-150, 240),
        Kit.Sparkle(38, 0.5f).At(130, 270));

    /// <summary>
    /// The label has no text until the popup's SetTimerText writes to it, so the caller must pass
    /// it on to a TournamentTimerPopup.
    /// </summary>
    public static Image Countdown(out Label timer) => Kit.Image("Kit/Pill").Named("Countdown").Sized(520, 72).With(
        Kit.Icon("Clock", 80).At(-240, 2),
        Kit.Label("Timer", Theme.Caption).Sized(420, 50).At(20, 1).As(out timer));

    /// <param name="key">Of the title; the message has the same key and "_message".</param>
    private static PopupFrame Result(
        string name, string key, Ribbon ribbon, Node? crest, out TournamentRewardViews rewards,
        params ReadOnlySpan<IScenePart> scene)
    {
        // Kept in a variable because it has two roles: it is part of the content, and below it
        // becomes the frame's close button.
        var collect = Kit.TextButton("Collect", Tint.Green, "event_collect").Sized(480, 150).At(0, -555);
        var frame = Kit.Popup(name, key, 940, 1440, ribbon, closable: false, crest).Holding(
            Bay(scene).At(0, 340),
            Kit.Text($"{key}_message", Theme.Body).Sized(800, 110).At(0, 30),
            Kit.Prizes(out var prizes).Scaled(0.92f).At(0, -250),
            collect);
        rewards = new TournamentRewardViews(prizes.Coins, prizes.Spins);
        // The frame is built with closable false, so this button has to close it. The controller
        // sends the claim only after the popup has closed; without a close button, the prize would
        // stay unclaimed.
        return frame with { CloseButton = collect };
    }

    /// <summary>
    /// The picture of the bay lies outside the clip, and only what floats on it is cut at 790 by
    /// 456. Boats can therefore rock past the edge without showing over the rest of the popup.
    /// </summary>
    private static Node Bay(params ReadOnlySpan<IScenePart> afloat) => new Node("Bay").With(
        Kit.Image("Tournament/Bay"),
        new Node("Afloat", new Clip()).Sized(790, 456).With(afloat));

    /// <summary>
    /// The oscillator sits on the parent node, so puffin and tub bob as one. A scale on the result
    /// applies to both: at 0.66, as in the victory scene, the puffin ends up at 0.68 * 0.66, about
    /// 0.45.
    /// </summary>
    private static Node InTub(string pose) => new Node("Tub", new Oscillator { Move = new Vector2(0, 7), Sway = 2.5f })
        .With(Kit.Puffin(pose, 0.68f).At(0, 118), Kit.Image("Tournament/Tub"));

    /// <summary>
    /// Boats share one movement and differ in where it starts. The invitation's three use 0.6, 0.3
    /// and 0; with equal phases they would rock in step.
    /// </summary>
    private static Image Boat(string colour, float scale, float phase) => Kit.Image($"Tournament/Boat{colour}").Scaled(scale)
        .With(new Oscillator { Phase = phase, Move = new Vector2(10, 5), Sway = 3 });
}
