namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The hand appears in the first challenge.</summary>
public sealed record ChallengeLevelTutorialStarted(int Level);

/// <summary>The guide of the first challenge is over.</summary>
public sealed record ChallengeLevelTutorialEnded(int Level, string Result);

/// <summary>The hand points at the first challenge of the list.</summary>
public sealed record ProfilePageTutorialStarted(int SortLevel);

/// <summary>The hand leaves the list.</summary>
public sealed record ProfilePageTutorialEnded(int SortLevel, string Result);
