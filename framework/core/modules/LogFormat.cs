namespace Corvane.Core.Modules;

/// <summary>Where verification messages go: the game's log, or standard output as a build server reads it.</summary>
public enum LogFormat { Engine, TeamCity }
