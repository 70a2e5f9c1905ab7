namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Marks the top object of an area: a template in a mode's folder of "Levels/Generated", in which levels are played.</summary>
public sealed class TemplateArea : Component
{
    /// <summary>The name under which level configurations know the area; it comes from the template's path.</summary>
    public string AreaId { get; private set; } = "Area_";

    private Template Template { get; set; } = null!;

    /// <summary>The area of a template that never runs: instances are made from it.</summary>
    public static TemplateArea? Of(Template? template) => template?.Prototype.Find<TemplateArea>()?.From(template);

    public TemplateArea Instantiate(SceneObject parent)
    {
        var instance = Template.Build().Get<TemplateArea>().From(Template);
        instance.Object.Spawn(parent);
        return instance;
    }

    private TemplateArea From(Template template)
    {
        (Template, AreaId) = (template, Path.GetFileName(template.Path));
        return this;
    }
}
