namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The corner of a booster's button: how many are left, or that the next one costs an ad.</summary>
public sealed record BoosterStock(SceneObject CountView, Text CountText, SceneObject AdView)
{
    public static BoosterStock Of(BoosterFace face) => new(face.CountBadge.Object, face.Count, face.AdMark.Object);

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
