/*
 * Builds the node trees of the celebration and of the reward popup, and hands each popup the parts
 * it must fill or listen to later. Parade makes the entrance animation that the celebration's
 * houses and stars share. What depends on the level or the reward is left empty here:
 * LevelUpController supplies it through SetLayer and SetReward before it shows the popup.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two popups of a level-up.</summary>
public static class LevelUpLayout
{
    private const float FirstEntrance = 0.2f;
    private const float EntranceGap = 0.14f;
    private const float EntranceSeconds = 0.4f;

    // In house order, which is also back to front.
    private static readonly Vector2[] HousePlaces =
        [new(-150, 215), new(150, 215), new(-320, 20), new(320, 20), new(0, -165)];

    public static LevelUpPopup BuildCelebration()
    {
        // A house's index is also the index of the level's entity whose final picture SetLayer
        // puts on it, so reordering the places moves the buildings.
        Image[] houses = [.. HousePlaces.Select(place => new Node("House").Add(new Image()).Sized(370).At(place))];
        // Gives -2 to 2, from left to right. The middle star has size 190 at height 735; the outer
        // two have size 134 at height 675, 330 to either side, and are turned 24 degrees outwards.
        Image[] stars = [.. Enumerable.Range(-2, 5).Select(Star)];
        var leave = Kit.TextButton("SetSail", Tint.Green, "level_up_continue", "Submarine").Sized(540, 160).At(0, -720);
        // The children run from back to front: rays, podium, houses, then stars. Houses and stars
        // each have a parade of their own with the same timing, so the first house pops up with
        // the first star.
        var frame = Kit.BarePopup(nameof(LevelUpPopup), leave).Holding(
            Kit.Rays(1500).At(0, 130),
            new Node("Podium").Add(new Image()).Sized(1080, 820).At(0, -40).As(out var podium),
            new Node("Houses").With([.. houses]).With(Parade(houses)),
            new Node("Stars").With([.. stars]).With(Parade(stars)),
            Kit.Confetti().At(0, 1000),
            Kit.Banner(Ribbon.Red, "level_up_title").Scaled(1.15f).At(0, 500),
            Kit.Puffin("Cheer", 0.62f).At(-360, -290),
            Kit.Label("IslandName", Theme.Title with { Color = Theme.Gold }).Sized(860, 90).At(0, -485).As(out var islandName),
            Kit.Text("level_up_message", Theme.Counter).Sized(940, 60).At(0, -570),
            Kit.Sparkle(70, 0).At(-440, 260),
            Kit.Sparkle(54, 0.5f).At(450, 200));
        return new LevelUpPopup(frame, islandName, podium, houses) { ShowSound = Sounds.LevelUp };
    }

    public static LevelUpRewardPopup BuildReward()
    {
        // Both buttons lead to the same claim in LevelUpRewardPopup; the plain one asks for the
        // reward as it is, the video one for it doubled.
        var frame = Kit.Popup(nameof(LevelUpRewardPopup), "level_up_reward_title", 940, 1020, Ribbon.Gold,
            false, Kit.PuffinCrest("Cheer"))
            .Holding(
                Kit.Text("level_up_reward_message", Theme.Body).Sized(760, 110).At(0, 315),
                Kit.Prizes(out var prizes).At(0, 15),
                Kit.TextButton("Claim", Tint.Green, "level_up_reward_claim").Sized(330, 140).At(-225, -335).As(out var claim),
                Kit.VideoButton("Double", AdPlacements.LevelUpReward, "level_up_reward_double").Sized(430, 140).At(175, -335)
                    .As(out var video));
        return new LevelUpRewardPopup(frame, prizes, video, claim) { ShowSound = Sounds.Reward };
    }

    /// <param name="fromMiddle">The star's place in the arc.</param>
    private static Image Star(int fromMiddle) => Kit.Icon("Star", 190 - Math.Abs(fromMiddle) * 28)
        .At(fromMiddle * 165, 735 - fromMiddle * fromMiddle * 15).Rotated(fromMiddle * -12);

    /// <summary>Pops the pictures up one after another, each time their popup opens.</summary>
    private static Animator Parade(Image[] pictures)
    {
        // For five pictures the clip lasts 0.2 + 5 × 0.14 + 0.4 = 1.3 seconds. The last picture
        // starts at 0.76 and is done at 1.16, so the length must grow with the count or late
        // pictures would be cut off.
        var clip = new AnimationClip("Parade", FirstEntrance + pictures.Length * EntranceGap + EntranceSeconds);
        foreach (var (index, picture) in pictures.Index())
        {
            var start = FirstEntrance + index * EntranceGap;
            clip.Scale(picture, (start, 0), (start + EntranceSeconds, 1, Ease.OutBack));
        }

        return Animator.Playing(clip);
    }
}
