namespace Zorvat.Tests.Content;

/// <summary>Guards the generated skins against hand edits that the next run of the generator would wipe out.</summary>
public sealed class ShippedSkinsTests
{
    [Fact]
    public void ShippedSkinsAreWhatTheGeneratorDraws() => Assert.Empty(
        from skin in SkinGenerator.Draw()
        where File.ReadAllText(ContentFolder.Shipped.PathOf(skin.File)).ReplaceLineEndings("\n") != skin.Svg
        select skin.File);
}
