namespace Corvane.Saves;

/// <summary>Whether a blocker is added or taken away.</summary>
public enum SaveBehaviour { SaveDisabled, SaveEnabled }
