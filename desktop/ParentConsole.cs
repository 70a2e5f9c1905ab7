using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>Lets the Windows build, a windowed program with no console of its own, answer in the console it was started from.</summary>
internal static partial class ParentConsole
{
    private const string Kernel = "kernel32.dll";
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint FileTypeUnknown = 0;
    private const uint AttachParentProcess = uint.MaxValue;

    /// <summary>
    /// Joins the console of the program that started the game, if it has one, so that what is printed next can be read
    /// there. Joined only to print, since a game tied to a console would end when that console is closed. Answers whether
    /// what is printed to the standard error now reaches anyone: on Windows, a game started from the desktop has nowhere to print.
    /// </summary>
    public static bool Join()
    {
        if (!OperatingSystem.IsWindows())
            return true;
        var output = Usable(StandardOutput);
        var error = Usable(StandardError);
        if (output != 0 && error != 0)
            return true;
        if (!AttachConsole(AttachParentProcess))
            return error != 0;

        // Joining may point every standard handle at the console; one that was sent to a file or a pipe stays there.
        if (output != 0) SetStdHandle(StandardOutput, output);
        if (error != 0) SetStdHandle(StandardError, error);
        return true;
    }

    /// <summary>The handle, or 0 where it leads nowhere, as a windowed program's handles do unless they were redirected.</summary>
    private static nint Usable(int which) => GetStdHandle(which) is var handle && GetFileType(handle) != FileTypeUnknown ? handle : 0;

    [LibraryImport(Kernel)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport(Kernel)]
    private static partial nint GetStdHandle(int which);

    [LibraryImport(Kernel)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport(Kernel)]
    private static partial uint GetFileType(nint handle);
}
