namespace Corvane.Saves;

/// <summary>A save record that shares nothing with the live game once made, so it can be written out on the save's own thread.</summary>
/// <remarks>For records that are large and change often, whose writing would otherwise cost the frame that saves.</remarks>
public interface IDetachedSaveComponent : ISaveComponent;
