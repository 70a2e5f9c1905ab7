namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Cuts a setup's picture into its cells.</summary>
public interface IChipTextureProvider
{
    /// <summary>By [row, column], with row 0 at the bottom.</summary>
    Sprite[,] GetChipsTextures(string gridSetupId);
}

/// <inheritdoc cref="IChipTextureProvider"/>
public sealed class ChipTextureProvider(IGridSetupProvider setups) : IChipTextureProvider
{
    /// <summary>The largest middle part of a picture that divides into square cells of whole units.</summary>
    public static Rect CropArea(Vector2 size, int width, int height)
    {
        var cropped = new Vector2(width, height) * Math.Min((int)size.Y / height, (int)size.X / width);
        return new Rect(Vector2.Round((size - cropped) / 2), cropped);
    }

    public static Sprite CreateTexture(Sprite picture, Rect area) => picture.Crop(area);

    public Sprite GetPuzzleTexture(string gridSetupId)
    {
        var setup = setups.GetGridSetup(gridSetupId);
        return CreateTexture(setup.Image, CropArea(setup.Image.Size, setup.Width, setup.Height));
    }

    public Sprite[,] GetChipsTextures(string gridSetupId)
    {
        var (setup, picture) = (setups.GetGridSetup(gridSetupId), GetPuzzleTexture(gridSetupId));
        var side = picture.Size.X / setup.Width;
        return MatrixExtensions.Build(setup.Height, setup.Width,
            (row, column) => CreateTexture(picture, new Rect(column * side, row * side, side, side)));
    }
}
