namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The corner of a booster's button: how many are left, or that the next one costs an ad.</summary>
public sealed class BoosterStock : Component
{
    public required SceneObject CountView { get; init; }
    public required Text CountText { get; init; }
    public required SceneObject AdView { get; init; }

    public void Show(int count)
    {
        ShowCount(count);
        AdView.SetActive(count <= 0);
    }

    public void ShowCount(int count)
    {
        CountText.Value = count.ToString();
        CountView.SetActive(count > 0);
    }
}
