/*
 * Checks how a puzzle picture is cropped, how its authored grid becomes chip positions and which
 * setups stay loaded.
 */
namespace Zorvat.Tests.Progression;

public sealed class PuzzleCuttingTests
{
    /// <summary>
    /// 3 spare pixels halve to 1.5, which rounds to 2; 1 spare pixel halves to 0.5, which rounds to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1003, 2)]
    [InlineData(1001, 0)]
    public void The_crop_is_centred_with_halves_going_to_the_even_side(int width, int left) =>
        Assert.Equal(new Rect(left, 0, 1000, 1000), ChipTextureProvider.CropArea(new Vector2(width, 1000), 4, 4));

    [Fact]
    public void An_authored_row_is_a_column_of_the_picture()
    {
        using var run = new TestRuntime();
        var setup = new GridSetup { Image = "Art/Jigsaw/reef", Matrix = new() { Rows = [new([0, 1, 0]), new([]), new([7])] } };
        // 1 and 7 alike mark a chip. The row's index becomes x, and the positions come ordered by
        // y first.
        Assert.Equal([new(2, 0), new(0, 1)], setup.GetAllChipsPositions());
    }

    [Fact]
    public void The_seventh_setup_unloads_the_one_that_was_asked_for_longest_ago()
    {
        using var run = new TestRuntime();
        var setups = new GridSetupProvider();
        var (reef, farm) = (setups.GetGridSetup("Reef"), setups.GetGridSetup("Farm"));
        // Asking for Reef again leaves Farm as the oldest of six, so Castle, the seventh, pushes
        // Farm out.
        foreach (var id in new[] { "City", "Camp", "Space", "Winter", "Reef", "Castle" }) setups.GetGridSetup(id);

        Assert.Same(reef, setups.GetGridSetup("Reef"));
        Assert.NotSame(farm, setups.GetGridSetup("Farm"));
    }
}
