namespace Corvane.Ui;

/// <summary>Marks a record that is handed to a window when it opens.</summary>
public interface IWindowOptions;
