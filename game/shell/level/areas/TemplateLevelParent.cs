namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The object of a level scene under which the current level's area lives.</summary>
public sealed class TemplateLevelParent : InjectableViewProvider<TemplateLevelParent>
{
    /// <summary>The modes build their levels here.</summary>
    public event Action<Level, TemplateArea>? LevelInstantiated;

    public TemplateArea? Area { get; private set; }

    public void SetLevel(Level level)
    {
        CleanUp();
        Area = level.Area.Instantiate(Object);
        LevelInstantiated?.Invoke(level, Area);
    }

    public void CleanUp()
    {
        if (Area.IsAlive()) Area.Object.Destroy();
    }
}
