namespace Corvane.Engine;

/// <summary>A way between two states, taken when a boolean parameter gets the value or a trigger of that name is set.</summary>
public sealed record AnimatorTransition(string From, string To, string Parameter, bool Value = true);
