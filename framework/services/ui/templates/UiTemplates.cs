namespace Corvane.Ui;

/// <summary>The window system's own scenery: the info pop-up and the cloud overlay.</summary>
internal static class UiTemplates
{
    private const int CloudsOrder = 800;
    private const int CloudColumns = 3;
    private const int CloudRows = 7;
    private const float CloudSeconds = 0.6f;

    [WindowTemplate]
    private static InfoPopUp InfoPopUp(UiKit ui) =>
        ui.Bubble(Theme.DialogWidth, 190, ui.Text("", Theme.OnLight, Theme.ContentWidth, lines: 2).Out(out var text))
            // In the middle, clear of the titles and tips that every screen keeps near its top.
            .At(0, 0)
            .Having(new BumpCrossFader())
            .As(new InfoPopUp { Text = text });

    [Template("UI/CloudsTransition")]
    private static CloudsTransition Clouds(UiKit ui)
    {
        var clouds = Enumerable.Range(0, CloudColumns * CloudRows)
            .Select(index => new Vector2(index % CloudColumns / (CloudColumns - 1f), index / CloudColumns / (CloudRows - 1f)))
            .Select(anchor => ui.Picture("Art/Effects/cloud", 760).At(anchor).Scaled(0))
            .ToList();
        Tween SwellTo(float scale) =>
            clouds.Aggregate(Tween.Sequence(), (all, cloud) => all.Join(cloud.Object.TweenScale(scale, CloudSeconds))).InRealTime();

        var transition = new CloudsTransition();
        var animator = new Animator
        {
            ["Covered"] = () => SwellTo(1),
            ["Clear"] = () => SwellTo(0),
            State = "Clear",
            Transitions = [new("Clear", "Covered", transition.Key), new("Covered", "Clear", transition.Key, Value: false)],
        };
        return ui.Canvas(CloudsOrder, clouds).Having(animator).As(transition);
    }
}
