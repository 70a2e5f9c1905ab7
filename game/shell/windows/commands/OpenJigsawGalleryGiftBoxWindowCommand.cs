namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the gift box of a finished picture, if one is waiting.</summary>
public sealed class OpenJigsawGalleryGiftBoxWindowCommand(UiBuilder uiBuilder, GiftBoxStatus giftBoxes) : LockableCommand
{
    public override void Execute()
    {
        if (giftBoxes.GetGiftBox(GiftSource.JigsawPuzzlePassing) is { } box)
            uiBuilder.CreateWindow<JigsawGalleryGiftBoxWindow>().Initialize(box);
    }
}
