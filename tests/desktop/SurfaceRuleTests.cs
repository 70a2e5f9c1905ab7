/*
 * Tests the choice of the surface that the desktop game draws on. SurfaceRule is asked three
 * separate questions: whether a driver's name means drawing on the processor, which surface a
 * variable requests, and why no graphics card can be reached. The questions are answered from
 * strings and from functions passed in, so the rows need no real driver or device.
 */
using System.IO.Enumeration;
using Zorvat.Desktop;

namespace Zorvat.Tests.Desktop;

public sealed class SurfaceRuleTests
{
    /// <summary>
    /// The word LLVM is not enough to tell: the Radeon and SVGA3D rows contain it and still count
    /// as cards, while llvmpipe counts as software even inside the name of another driver. An empty
    /// name is not taken for software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("virgl (NVIDIA GeForce GTX 1080)", false)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void AGlDriverThatNamesItselfSoftwareIsPassedOverAndACardThatUsesLlvmIsNot(string renderer, bool drawsOnProcessor) =>
        Assert.Equal(drawsOnProcessor, SurfaceRule.DrawsOnProcessor(renderer));

    /// <summary>
    /// Case and outer spaces are ignored. A missing or empty value gives ByDriver, but an unknown
    /// word gives null, so a misspelling can be told from no request.
    /// </summary>
    [Theory]
    [InlineData(null, "ByDriver")]
    [InlineData("", "ByDriver")]
    [InlineData("gl", "Gl")]
    [InlineData(" GL ", "Gl")]
    [InlineData("raster", "Raster")]
    [InlineData("opengl", null)]
    [InlineData("software", null)]
    public void TheVariableForcesASurfaceOnlyByItsTwoNames(string? value, string? expected) =>
        Assert.Equal(expected, SurfaceRule.Requested(value)?.ToString());

    // The entries of /dev, a path ending in a slash naming a folder that may not be listed, as in a sandbox.
    [Theory]
    [InlineData("", true, "there is no graphics device")]
    [InlineData("/dev/null /dev/tty0", true, "there is no graphics device")]
    [InlineData("/dev/dri/card0 /dev/dri/renderD128", true, null)]
    [InlineData("/dev/dri/card0", false, "the X server offers no direct rendering")]
    [InlineData("/dev/nvidia0 /dev/nvidiactl", false, "the X server offers no direct rendering")]
    [InlineData("/dev/dxg", false, null)]
    [InlineData("/dev/dxg /dev/dri/card0", false, null)]
    [InlineData("/dev/", true, "there is no graphics device")]
    [InlineData("/dev/ /dev/dri/card0", true, null)]
    [InlineData("/dev/dri/ /dev/nvidia0", true, null)]
    public void ACardIsLookedForInTheNodesThatCanBeListedAndTheOneOfWindowsSubsystemLeavesTheChoiceToTheDriver(
        string entries, bool offersDirectRendering, string? expected)
    {
        var paths = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Plays the part of a directory listing. A folder entered with a closing slash throws as a
        // forbidden one would; otherwise only entries directly inside the folder that fit the
        // pattern are given. In the row with /dev/ and /dev/dri/card0, listing /dev throws, yet
        // the card is still found in /dev/dri.
        IEnumerable<string> List(string folder, string pattern) => paths.Contains(folder + "/")
            ? throw new UnauthorizedAccessException($"Access to the path '{folder}' is denied.")
            : paths.Where(path => Path.GetDirectoryName(path) == folder
                && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)));

        // The second function answers whether direct rendering is missing, hence the negation. A
        // null reason means that nothing speaks against the card.
        Assert.Equal(expected, SurfaceRule.WhyNoCardIsReachable(List, () => !offersDirectRendering));
    }
}
