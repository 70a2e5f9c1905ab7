namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Spawns the objects of a figure.</summary>
public interface IZorvatFactory
{
    GatheredFigure SpawnBasicGatheredFigure(SceneObject parent);
    Figure SpawnBasicFigure(SceneObject parent);
    Cube SpawnFigureCube(int id, SceneObject parent);

    /// <summary>Injects the components of an object and its children without waiting for them to enter the scene.</summary>
    void InjectInSceneObject(SceneObject target);
}

/// <summary>Spawns the objects of a figure from the element container; entering the scene injects them.</summary>
public sealed class ZorvatFactory(GatheredFigureElementsContainer elements, DiContainer container) : IZorvatFactory
{
    public GatheredFigure SpawnBasicGatheredFigure(SceneObject parent) => elements.BasicGatheredFigure.Instantiate<GatheredFigure>(parent);

    public Figure SpawnBasicFigure(SceneObject parent) => elements.BasicFigure.Instantiate<Figure>(parent);

    public Cube SpawnFigureCube(int id, SceneObject parent) => elements.CubeForId(id).Instantiate<Cube>(parent);

    public void InjectInSceneObject(SceneObject target) => target.FindAllInChildren<Component>().ForEach(part => container.Inject(part));
}
