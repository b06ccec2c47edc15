using System.Runtime.InteropServices;
using SDL;

namespace Gridhall.Desktop;

/// <summary>
/// Where messages go while there is no window. On Windows a windowed program has no console unless it asks; on Linux one
/// started from the desktop has no terminal, and its standard error goes where no player looks.
/// </summary>
static partial class Terminal
{
    const int ParentProcess = -1;

    static bool attached;

    // Outside Windows, standard error counts as redirected unless it is a terminal (isatty).
    public static void Attach() => attached = OperatingSystem.IsWindows() ? AttachConsole(ParentProcess)
        : !OperatingSystem.IsLinux() || !Console.IsErrorRedirected;

    public static unsafe void ReportFailure(string title, string message)
    {
        Console.Error.WriteLine(message);
        if (!attached)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}
