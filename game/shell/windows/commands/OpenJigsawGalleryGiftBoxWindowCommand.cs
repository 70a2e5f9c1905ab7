namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the gift box of a finished picture, if one is waiting and not on show already.</summary>
public sealed class OpenJigsawGalleryGiftBoxWindowCommand(UiBuilder uiBuilder, GiftBoxStatus giftBoxes) : LockableCommand
{
    public override void Execute()
    {
        if (uiBuilder.Find<JigsawGalleryGiftBoxWindow>() is null && giftBoxes.GetGiftBox(GiftSource.JigsawPuzzlePassing) is { } box)
            uiBuilder.CreateWindow<JigsawGalleryGiftBoxWindow>().Initialize(box);
    }
}
