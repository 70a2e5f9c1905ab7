namespace Corvane.Engine;

/// <summary>The weights of the game's typeface.</summary>
public enum Font
{
    SemiBold,
    Bold,
    ExtraBold,
}
