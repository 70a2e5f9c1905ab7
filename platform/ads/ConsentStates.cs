namespace Corvane.Platform;

/// <summary>Whether the player lives where consent must be asked.</summary>
public enum ConsentGeography { Unknown, ConsentRegion, Other }

/// <summary>Whether the ad network's own consent dialog is needed.</summary>
public enum ConsentDialogState { Unknown, Applies, DoesNotApply }
