/*
 * Builds the Progress page in its constructor and keeps the parts that other code needs. The
 * repair buttons hang under one VillageControls node with the map, build and board buttons, so
 * ProgressScreen can hide them together by switching that node off. The clouds go into the stack's
 * gaps, outside the page.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The village page, and the clouds between it and the board.</summary>
public sealed class ProgressScreenLayout
{
    /// <summary>
    /// ProgressScreen finds a repair button by its house's index, so an index must stay below this
    /// number.
    /// </summary>
    public const int HouseCount = 5;

    public ProgressScreenLayout(
        ScreenStackLayout stack, SignalBus signals, WorldController world, UpgradePopup upgradePopup, MapController map)
    {
        FixButtons = [.. Enumerable.Range(0, HouseCount).Select(index => FixButton(index, signals))];
        var page = stack.AddPage(GameScreenType.Progress);
        page.Root.With(
            Kit.Banner(Ribbon.Blue, out var title).Named("IslandTitle").Scaled(0.74f).At(0, 722),
            new Node("VillageControls").Fill().As(out var controls).With([.. FixButtons]).With(
                Kit.TileButton("MapButton", Tint.Blue, "Map", "village_map", new MapButton(map)).At(-415, -825),
                BuildButton = Build(new ShowUpgradePopupButton(upgradePopup, signals, GameScreenType.Progress)).At(0, -840),
                Kit.TileButton("BoardButton", Tint.Coral, "Dice", "village_board",
                    new ShowScreenButton(signals, GameScreenType.Action))
                    .At(415, -825)));
        // Comes after the page's tree, because title and controls are set only while that tree is
        // being built.
        ProgressScreen = new ProgressScreen(page, title, controls, FixButtons, upgradePopup, signals, world);
        stack.Gaps.With(SeamClouds.Build());
    }

    public ProgressScreen ProgressScreen { get; }
    public Button BuildButton { get; }
    public IReadOnlyList<ProgressScreenFixButton> FixButtons { get; }

    private static Button Build(Button button) => Kit.Button("BuildButton", Tint.Green, button,
        Kit.Icon("Hammer", 104).At(Anchors.Left, 60, 0).With(new Oscillator { Period = 2.4f, Sway = 7 }),
        Kit.Text("village_build", Theme.On(Tint.Green) with { Size = 70 }).Named("Text").Fill(120, 0, 10, 0)).Sized(470, 160);

    private static ProgressScreenFixButton FixButton(int index, SignalBus signals)
    {
        // The repair button takes the video button as a dependency and also becomes its parent, so
        // hiding the one hides the other.
        var video = Kit.RoundVideoButton("RepairVideo", AdPlacements.FixHouse(index), 112);
        var button = new ProgressScreenFixButton(signals, video);
        // Phase grows by 0.3 with the index, which keeps neighbouring hammers from swinging in
        // step.
        Kit.Button($"FixButton{index}", Tint.Orange, button,
            Kit.Icon("Hammer", 66).At(Anchors.Left, 26, 0)
                .With(new Oscillator { Period = 0.9f, Phase = index * 0.3f, Sway = 14 }),
            Kit.Text("village_repair", Theme.On(Tint.Orange) with { Size = 44 }).Named("Text").Fill(62, 0, 0, 0))
            .Sized(260, 112).Scaled(0.82f).Pivoted(0.73f, 1).With(video.At(Anchors.Right, 64, 0)).Hidden();
        return button;
    }
}
