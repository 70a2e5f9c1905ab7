namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Leaves a hidden copy of each piece where it belongs in the assembled figure.</summary>
public sealed class HintGenerator
{
    // A see-through colour turns muddy on the dark grid unless it is lightened.
    private const float Glow = 0.3f;

    public void AddHintFigures(SceneObject gatheredFigure)
    {
        var root = gatheredFigure.AddChild("HintsRoot");
        foreach (var figure in gatheredFigure.FindAllInChildren<Figure>())
        {
            var copy = new SceneObject(figure.Object.Name) { LocalPosition = figure.Object.Position };
            var cubes = figure.Cubes.ConvertAll(cube => CopyOf(cube, copy));
            figure.HintFigure = copy.Spawn(root).Add(new HintFigure { Cubes = cubes });
        }
    }

    private static HintCube CopyOf(Cube cube, SceneObject parent)
    {
        var look = new SpriteRenderer { Sprite = cube.Renderer.Sprite, Color = cube.Renderer.Color, RenderQueue = Cube.RestingQueue + 1 };
        look.Glow = Glow;
        var copy = new SceneObject("Hint cube").Having(look).Hidden();
        copy.SetParent(parent);
        copy.Position = cube.Object.Position;
        return copy.Add(new HintCube { Renderer = look });
    }
}
