namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Coins were earned; the balance includes them.</summary>
public sealed record CurrencyCollected(string Placement, int Amount, int CurrBalance);

/// <summary>Asks for coins to fly to the counter.</summary>
public sealed record CreateCoinsAnimationWindow;

/// <summary>The rank went up.</summary>
public sealed record RankUpdated(int Rank, int RankProgressBeforeUpdate, int RankProgressGoalBeforeUpdate, int Score);

/// <summary>The last level of a stage is won.</summary>
public sealed record StageProgressGoalReached;

/// <summary>A single gift is due.</summary>
public sealed record PrepareGift(GiftType Gift);

/// <summary>A box with these gifts is due.</summary>
public sealed record PrepareGiftBox(GiftSource Source, List<GiftType> Gifts);

/// <summary>The service that owns this kind of gift grants it.</summary>
public sealed record ClaimGift(GiftType Gift, int Count);

/// <summary>A pending box has been taken.</summary>
public sealed record ClaimGiftBox(GiftBoxModel GiftBox);

/// <summary>The list of pending boxes changed.</summary>
public sealed record GiftBoxStatusUpdated;

/// <summary>A gift starts to fly to the player.</summary>
public sealed record GiveGiftAnimationStart;

/// <summary>The gift-box window comes.</summary>
public sealed record GiftBoxWindowOpening;

/// <summary>A reminder of an unused gift comes.</summary>
public sealed record GiftBoxReminderWindowOpening;

/// <summary>The gift-box window has shown all its gifts.</summary>
public sealed record GiftBoxWindowAnimationSequenceFinished;

/// <summary>The player goes on from the gift-box window.</summary>
public sealed record GiftBoxWindowClosing;

/// <summary>Asks for the gift box of a finished picture.</summary>
public sealed record OpenJigsawGalleryGiftBoxWindow;

/// <summary>The gift box of a finished picture is closed.</summary>
public sealed record CloseJigsawGalleryGiftBoxWindow;

/// <summary>The extra bottle opened or grew.</summary>
public sealed record AdditionalBottleUsed;

/// <summary>The stock of extra bottles changed.</summary>
public sealed record AdditionalBottlesUpdated;
