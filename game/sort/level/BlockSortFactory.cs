/*
 * Builds the pieces of a level through one generic helper, which instantiates a template with the
 * container and then sets its position. Cubes also get their colour id and the matching ball
 * picture.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Creates bottles, cubes and slots from their templates, in the player's skins.</summary>
public sealed class BlockSortFactory(DiContainer container, SortGameFieldElementsContainer elements, SortSkins skins) : IBlockSortFactory
{
    public Bottle CreateBottle(Vector3 position, SceneObject parent) => Create<Bottle>(elements.BottleTemplate, position, parent);

    public AdditionalBottle CreateAdditionalBottle(Vector3 position, SceneObject parent) =>
        Create<AdditionalBottle>(elements.AdditionalBottleTemplate, position, parent);

    /// <summary>
    /// The id must be a real colour, not Glass.EmptySlot. The picture is looked up first, so a
    /// lookup that throws leaves no half-made cube behind.
    /// </summary>
    public SortCube CreateSortCube(int id)
    {
        var sprite = skins.Balls[id];
        var cube = Create<SortCube>(elements.SortCubeTemplate);
        (cube.Id, cube.Renderer.Sprite) = (id, sprite);
        return cube;
    }

    public BottleGap CreateGap() => Create<BottleGap>(elements.BottleGapTemplate);

    private T Create<T>(Template template, Vector3 position = default, SceneObject? parent = null) where T : Component =>
        template.Instantiate<T>(parent, container).Tuned(created => created.Object.Position = position);
}
