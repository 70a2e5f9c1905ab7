namespace Corvane.Core;

/// <summary>Fired once, when every module is installed, to run the start-up chain.</summary>
public sealed record StartApp;
