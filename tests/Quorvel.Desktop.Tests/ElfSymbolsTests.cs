/*
 * Checks ElfSymbols.Find against the platform's own loader on the bundled Linux raylib, and on a
 * text file that has no symbols.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests;

public class ElfSymbolsTests
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_window_library_lists_its_own_functions_apart_by_as_much_as_it_exports_them()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The made-up name must be left out of the result rather than throw or get an entry.
        var offsets = ElfSymbols.Find(Raylib, ["InitWindow", "CloseWindow", "glfwGetCurrentContext", "noSuchFunction"]);

        Assert.Equal(["CloseWindow", "InitWindow", "glfwGetCurrentContext"], offsets.Keys.Order());
        var library = NativeLibrary.Load(Raylib);
        // The loader returns absolute addresses while Find returns offsets, so the distance
        // between two functions is compared: the load address cancels out.
        var exportedApart = NativeLibrary.GetExport(library, "CloseWindow") - NativeLibrary.GetExport(library, "InitWindow");
        Assert.Equal(exportedApart, (nint)offsets["CloseWindow"] - (nint)offsets["InitWindow"]);
    }

    [Fact]
    public void A_file_that_is_not_a_library_lists_nothing()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("notes.txt"), "not a library");

        Assert.Empty(ElfSymbols.Find(temp.File("notes.txt"), ["InitWindow"]));
    }
}
