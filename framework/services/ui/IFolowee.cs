namespace Corvane.Ui;

/// <summary>Something in the world that a pop-up can follow.</summary>
public interface IFolowee
{
    /// <summary>None when there is nothing to follow.</summary>
    Vector3? Anchor { get; }
}
