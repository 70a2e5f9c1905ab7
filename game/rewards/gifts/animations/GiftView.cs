namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The picture of one kind of gift, with its name and count.</summary>
public sealed class GiftView : Component
{
    public required GiftType Type { get; init; }
    public required Text Count { get; init; }
    public required Text Title { get; init; }
    public required AlphaFader AlphaFader { get; init; }

    public void HideText() => Count.Enabled = Title.Enabled = false;
}
