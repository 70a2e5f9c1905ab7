namespace Corvane.Ui;

/// <summary>Tells whether any window is open.</summary>
public interface IWindowsChecker
{
    bool IsAnyWindowsOpened { get; }
}
