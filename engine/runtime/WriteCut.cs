namespace Corvane.Engine;

/// <summary>Stops a held write where a kill would have ended the process.</summary>
internal sealed class WriteCut() : Exception("The run was killed here.");
