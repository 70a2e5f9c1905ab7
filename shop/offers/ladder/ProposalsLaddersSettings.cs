namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The looks of the ladder's steps, goods and button.</summary>
public sealed class ProposalsLaddersSettings : SettingsAsset
{
    public required Template LadderProposalViewTemplate { get; init; }
    public required Sprite LadderProposalButtonIcon { get; init; }
    public List<LadderProposalViewSettings> LadderProposalViews { get; init; } = [];
    public List<LadderProposalProductIcon> LadderProposalProductIcons { get; init; } = [];

    public Sprite? GetItemIcon(ProposalsLadderRewardRewardType itemId) =>
        LadderProposalProductIcons.Find(icon => icon.ItemId == itemId)?.Icon;

    public LadderProposalViewSettings LookOf(LadderProposalType type) =>
        LadderProposalViews.Find(look => look.LadderProposalType == type) ?? LadderProposalViews[0];
}

/// <summary>The background of one type of step, and the template of its goods.</summary>
public sealed record LadderProposalViewSettings(
    LadderProposalType LadderProposalType, Sprite LadderProposalBgSprite, Template LadderProposalItemView);

/// <summary>The icon of one kind of good.</summary>
public sealed record LadderProposalProductIcon(ProposalsLadderRewardRewardType ItemId, Sprite Icon);
