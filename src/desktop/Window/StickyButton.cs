using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cloudstep.Desktop.Window;

/// <summary>
/// The left button as the bundled windowing layer remembers it in its sticky mode: a press let go again before it
/// was read still reads as pressed once. The game's window library only keeps the button's state at the end of
/// each poll, which loses a click quicker than a frame. The layer's own functions are not exported, so they are
/// found in the library's symbol table; where they cannot be found (another system, a stripped build), quick
/// clicks stay unseen and everything else works as before.
/// </summary>
public static unsafe class StickyButton
{
    const int StickyMouseButtons = 0x00033003, On = 1, LeftButton = 0, Press = 1;
    const string Anchor = "GetWindowHandle";

    static delegate* unmanaged<nint, int, int> getMouseButton;
    static nint window;

    /// <summary>Turns sticky buttons on for the open window; false where the layer could not be reached.</summary>
    public static bool Enable()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || LibraryFile() is not { } path) return false;
            var symbols = ElfSymbols.Read(File.ReadAllBytes(path), Anchor, "glfwSetInputMode", "glfwGetMouseButton");
            if (symbols.Count < 3) return false;
            // Where the library was loaded: an exported function's address less its value in the file.
            var bias = AnchorAddress() - (nint)symbols[Anchor];
            var setInputMode = (delegate* unmanaged<nint, int, int, void>)(bias + (nint)symbols["glfwSetInputMode"]);
            window = (nint)Raylib.GetWindowHandle();
            if (window == 0) return false;
            setInputMode(window, StickyMouseButtons, On);
            getMouseButton = (delegate* unmanaged<nint, int, int>)(bias + (nint)symbols["glfwGetMouseButton"]);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return false;
        }
    }

    /// <summary>The button went down since the last read, or is down now; false where sticky buttons are off.</summary>
    public static bool PressedSinceLastRead() => getMouseButton != null && getMouseButton(window, LeftButton) == Press;

    static nint AnchorAddress() => NativeLibrary.GetExport(NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null), Anchor);

    // The file the window library was loaded from: the mapping of this process that holds one of its exports.
    static string? LibraryFile()
    {
        var address = (ulong)AnchorAddress();
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (address >= Convert.ToUInt64(range[0], 16) && address < Convert.ToUInt64(range[1], 16)) return fields[5].Trim();
        }
        return null;
    }
}
