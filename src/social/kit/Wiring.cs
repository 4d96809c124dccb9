namespace Gildmoor;

public static class Wiring
{
    /// <summary>One link of a screen's chain of set-up calls.</summary>
    public static TScreen Wire<TScreen>(this TScreen screen, Button button, Action onClick)
    {
        button.OnClick += onClick;
        return screen;
    }
}
