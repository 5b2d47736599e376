/*
 * Reads symbols out of the bundled Linux window library as plain bytes, without loading it, so the
 * checks do not depend on the platform they run on.
 */
using Cloudstep.Desktop.Window;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class ElfSymbolsTests
{
    static readonly string WindowLibrary = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_bundled_window_library_still_holds_the_functions_quick_clicks_need()
    {
        var symbols = ElfSymbols.Read(File.ReadAllBytes(WindowLibrary), "GetWindowHandle", "glfwSetInputMode", "glfwGetMouseButton", "noSuchFunction");
        // The name that does not exist is left out of the result instead of failing the read.
        Assert.Equal(["GetWindowHandle", "glfwGetMouseButton", "glfwSetInputMode"], symbols.Keys.Order());
        Assert.All(symbols.Values, v => Assert.NotEqual(0ul, v));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(100)]
    [InlineData(4096)]
    public void A_cut_or_foreign_file_is_a_format_error_not_a_crash(int keep)
    {
        // Keeping 0 bytes gives an empty file, 16 only the ELF identification, and 100 the 64-byte
        // header with little behind it.
        var cut = File.ReadAllBytes(WindowLibrary).Take(keep).ToArray();
        Assert.Throws<FormatException>(() => ElfSymbols.Read(cut, "glfwGetMouseButton"));
        Assert.Throws<FormatException>(() => ElfSymbols.Read(new byte[4096], "glfwGetMouseButton"));
    }
}
