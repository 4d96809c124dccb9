using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gildmoor.WindowTests;

/// <summary>An X server that nobody sees, with a real pointer and keyboard that xdotool works.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int ClientMessage = 33;
    private const int LongsInAnEvent = 24;

    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2048x2048x24 -noreset -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public VirtualDisplay() =>
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";

    public string Name { get; }

    /// <summary>Has windows of this process open here. Native code does not see the runtime's copy of the environment.</summary>
    public void UseInThisProcess()
    {
        setenv("DISPLAY", Name, overwrite: 1);
        setenv("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        setenv("SDL_AUDIO_DRIVER", "dummy", overwrite: 1);
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("timeout", $"60 xdotool {command}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed.");
        return output.Trim();
    }

    /// <summary>The id of the window with exactly this title, once it is on the screen.</summary>
    public string WaitForWindow(string title) => Do($"search --sync --onlyvisible --name ^{title}$");

    /// <summary>Sends what a window manager sends when its close button is clicked; there is none here to click.</summary>
    public void AskToClose(string window)
    {
        var connection = XOpenDisplay(Name);
        var id = nint.Parse(window);
        var message = new nint[LongsInAnEvent];
        (message[0], message[4], message[5]) = (ClientMessage, id, XInternAtom(connection, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        XSendEvent(connection, id, propagate: 0, mask: 0, message);
        XCloseDisplay(connection);
    }

    /// <summary>How bright what the screen shows of a window is, from 0 for black to 1 for white, over a grid of points.</summary>
    public float Brightness(string window, int width, int height)
    {
        const int allPlanes = -1, zPixmap = 2, across = 16;
        var connection = XOpenDisplay(Name);
        var image = XGetImage(connection, nint.Parse(window), 0, 0, (uint)width, (uint)height, allPlanes, zPixmap);
        XCloseDisplay(connection);
        Assert.True(image != 0, "The window's pixels cannot be read.");

        // The picture is held on this side, so it outlives the connection.
        var sum = 0f;
        for (var i = 0; i < across * across; i++)
        {
            var (x, y) = ((i % across + 0.5f) * width / across, (i / across + 0.5f) * height / across);
            var pixel = XGetPixel(image, (int)x, (int)y);
            sum += ((pixel >> 16 & 0xFF) + (pixel >> 8 & 0xFF) + (pixel & 0xFF)) / (3 * 255f);
        }

        XDestroyImage(image);
        return sum / (across * across);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock file with it.
        Process.Start("bash", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint connection);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint connection, nint drawable, int x, int y, uint width, uint height, nint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);
}
