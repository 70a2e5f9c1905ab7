namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The player is asked for a rating.</summary>
public sealed record RateUsWindowOpened;

/// <summary>The player gave no rating.</summary>
public sealed record RateUsWindowClosed;

/// <summary>The player gave a low rating.</summary>
public sealed record RateUsWindowLowRatingPressed;

/// <summary>The player gave a high rating.</summary>
public sealed record RateUsWindowHighRatingPressed;

/// <summary>The player left the feedback form without sending it.</summary>
public sealed record RateUsFeedbackCancelled;

/// <summary>The player sent the feedback form.</summary>
public sealed record RateUsFeedbackSubmitted;

/// <summary>The thanks for a rating are over.</summary>
public sealed record RateUsThankYouEnded;
