namespace Corvane.Saves;

/// <summary>Marks a plain data class as a save record; it also needs a <see cref="SaveComponentAttribute"/>.</summary>
public interface ISaveComponent;
