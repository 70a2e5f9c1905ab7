namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Stands for a full-screen ad until the tester watches or cancels it.</summary>
public sealed class FakeAdWindow : Window
{
    public required Text PlacementText { get; init; }
    public required SceneObject EnableWhenRewarded { get; init; }

    public string Placement { get; set; } = "";
    public bool IsRewarded { get; set; }
    public TaskCompletionSource<AdWatchResult> Tcs { get; } = new();

    public override bool IsPopup => true;

    public void Watch() => End(AdWatchResult.Watched);

    public void Cancel() => End(AdWatchResult.Closed);

    protected override void OnStart()
    {
        PlacementText.Value = Placement;
        EnableWhenRewarded.SetActive(IsRewarded);
    }

    // A window that dies with its scene still answers, once the scene change is over.
    protected override void OnDestroy() => Wait.NextFrame().Then(() => Tcs.TrySetResult(AdWatchResult.Closed));

    private void End(AdWatchResult result)
    {
        Close();
        Tcs.TrySetResult(result);
    }
}
