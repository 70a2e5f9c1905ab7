namespace Zorvat.Tools;

/// <summary>One pour, between bottles named by their place in the level.</summary>
public readonly record struct SortMove(int From, int To);
