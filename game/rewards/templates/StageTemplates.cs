/*
 * Supplies the templates from which the stage row is put together: level points, the gift point, a
 * level icon and the connecting line. The three kinds of point share the Point helper, which
 * builds all faces at once and shows one; the component attached by each template receives those
 * faces to switch between.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The points and the line of the stage row.</summary>
internal static class StageTemplates
{
    private const float PointSize = 92;

    [Template("UI/Stages/LevelPoint")]
    private static LevelPoint Level(UiKit ui) =>
        Point(ui, out var faces, out var title).As(new LevelPoint { Faces = faces, Title = title });

    /// <summary>
    /// Keeps the number text, since the component expects one, but hides it under the gift icon.
    /// </summary>
    [Template("UI/Stages/GiftPoint")]
    private static LevelPoint Gift(UiKit ui) =>
        Point(ui, out var faces, out var title).With(ui.Icon("gift", 128).At(4, 8))
            .As(new LevelPoint { Faces = faces, Title = title.Hidden(), LevelSpecification = LevelSpecification.Gift });

    [Template("UI/Stages/StagedLevelIcon")]
    private static StagedLevelIcon Icon(UiKit ui) =>
        Point(ui, out var faces, out var title).As(new StagedLevelIcon { Faces = faces, LevelNumberText = title });

    /// <summary>
    /// Makes one entry for each value of the enum. A state not named in the switch gets the
    /// finished line, so a newly added state would too.
    /// </summary>
    [Template("UI/Stages/ProgressLine")]
    private static ProgressLine Line(UiKit ui) => ui.Image("Art/Stages/line_ahead", 66, 18).As(new ProgressLine
    {
        ProgressLineStateSprites =
        [
            .. Enum.GetValues<ProgressLineState>().Select(state => new ProgressLineStateSprite(state, state switch
            {
                ProgressLineState.Default or ProgressLineState.DefaultToGift => "Art/Stages/line_ahead",
                ProgressLineState.CurrentToDefault or ProgressLineState.CurrentToGift => "Art/Stages/line_current",
                _ => "Art/Stages/line_done",
            })),
        ],
    });

    /// <summary>
    /// A new point looks like a level still ahead: the other faces and the check mark start hidden.
    /// </summary>
    private static RectFrame Point(UiKit ui, out PointFaces faces, out Text title)
    {
        // The current face is 92 * 1.2 = 110.4 wide in a box of 88, so it overhangs its neighbours
        // by 11.2 on each side.
        Image Face(string name, float scale = 1) => ui.Picture("Art/Stages/point_" + name, PointSize * scale);
        faces = new(Face("done").Hidden(), Face("ahead"), Face("current", 1.2f).Hidden(), ui.Glyph("check", 48).At(0, 2).Hidden());
        title = ui.Text("", Theme.Small, PointSize - 22).At(0, 3);
        return ui.Box(PointSize - 4, PointSize,
            faces.CompletedBackground, faces.UncompletedBackground, faces.CurrentBackground, faces.CheckMark, title);
    }
}
