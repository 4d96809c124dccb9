namespace Gildmoor;

/// <summary>The sorting layers, back to front.</summary>
public static class Layer
{
    public const int World = 0;
    public const int Fight = 10;
    public const int Screens = 20;
    public const int Hud = 30;
    public const int SideMenu = 40;
    public const int ScreenCurtain = 50;

    /// <summary>Popups and the input blocker, stacked by <see cref="ModalOrder"/>.</summary>
    public const int Modal = 60;

    public const int Tutorial = 70;
    public const int Effects = 80;
    public const int Toasts = 90;
    public const int Waiting = 100;

    /// <summary>Over the spinner, since the loading bar tells of the wait already.</summary>
    public const int SceneCurtain = 110;

    public const int Message = 120;
    public const int Loading = 130;

    /// <summary>The phone's own sheets lie between the game and the console.</summary>
    public const int Console = 200;
}
