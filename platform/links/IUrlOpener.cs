namespace Corvane.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an https address; anything else, an empty one too, opens nothing, is logged and gives false.</summary>
    bool Open(string? url);
}
