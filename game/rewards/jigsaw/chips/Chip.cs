/*
 * Swaps a piece between its closed and opened sprites, with the collider as the mark of being on
 * offer. ChipCreator initializes the chip closed and out of reach, JigsawGalleryHighlight calls
 * Show on a closed one, and Open ends the offer for good.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>One piece of a picture: closed, on offer, or open.</summary>
public sealed class Chip : Component
{
    public required SpriteRenderer ClosedChip { get; init; }
    public required SpriteRenderer OpenedChip { get; init; }
    public required SpriteRenderer Highlight { get; init; }
    public required BoxCollider Collider { get; init; }

    /// <summary>Pulses the highlight while the chip is on offer.</summary>
    public required TweenPlayer FadeAnimation { get; init; }

    /// <summary>The flash with which the player's tap uncovers it.</summary>
    public required TweenPlayer RevealAnimation { get; init; }

    public int Id { get; private set; }
    public ChipPosition Position { get; private set; }
    public bool Opened { get; private set; }
    public bool Interactive => Collider.Enabled;

    /// <summary>
    /// Does not reset Opened, so it belongs to a newly created chip.
    /// </summary>
    public void Initialize(int id, ChipPosition position, Vector3 worldPosition, Sprite texture)
    {
        (Id, Position) = (id, position);
        MoveToPosition(worldPosition);
        SetClosedState();
        SetTexture(texture);
        SetNotInteractive();
    }

    public void Open()
    {
        // Opened is set nowhere else, so it goes from false to true once and a repeated call
        // changes nothing.
        if (Opened) return;

        Opened = true;
        SetOpenedState();
        SetNotInteractive();
    }

    /// <summary>Puts the chip on offer.</summary>
    public void Show()
    {
        // Also keeps a second chip from being offered: JigsawGalleryHighlight picks none while a
        // closed chip is interactive.
        SetInteractive();
        FadeAnimation.Play();
    }

    public void DisableHighLight()
    {
        // The pulse stops first, as it could otherwise write over the cleared alpha.
        FadeAnimation.Stop();
        Highlight.Color = Color.White.WithAlpha(0);
    }

    public void SetInteractive() => Collider.Enabled = true;

    public void SetNotInteractive() => Collider.Enabled = false;

    /// <summary>
    /// Changes only what is seen; Open is what records the chip as opened.
    /// </summary>
    public void SetOpenedState()
    {
        ClosedChip.SetActive(false);
        OpenedChip.SetActive(true);
        DisableHighLight();
    }

    public void SetClosedState()
    {
        ClosedChip.SetActive(true);
        OpenedChip.SetActive(false);
    }

    public void SetTexture(Sprite texture) => OpenedChip.Sprite = texture;

    public void MoveToPosition(Vector3 worldPosition) => Object.Position = worldPosition;
}
