namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The pictures of a level's point, of which its state shows some.</summary>
public sealed record PointFaces(Image CompletedBackground, Image UncompletedBackground, Image CurrentBackground, Image CheckMark)
{
    public void Show(PointState state, Text number)
    {
        CompletedBackground.SetActive(state == PointState.Completed);
        UncompletedBackground.SetActive(state == PointState.Inactive);
        CurrentBackground.SetActive(state == PointState.Active);
        CheckMark.SetActive(state == PointState.Completed);
        number.SetActive(state != PointState.Completed);
    }
}
