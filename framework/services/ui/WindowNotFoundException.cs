namespace Corvane.Ui;

/// <summary>A window class has no template.</summary>
public sealed class WindowNotFoundException(string message) : Exception(message);
