namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The pending boxes, oldest first, and the reminders of gifts for other modes.</summary>
[SaveComponent("GiftBoxSave")]
public sealed class GiftBoxSave : ISaveComponent
{
    public List<GiftBoxModel> GiftBoxes { get; set; } = [];
    public List<GiftReminderModel> GiftReminders { get; set; } = [];
}

/// <summary>Keeps the pending boxes in the save file.</summary>
public sealed class GiftBoxSaver(SignalBus signalBus, GiftBoxStatus status) : SaveKeeper<GiftBoxSave>
{
    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<GiftBoxStatusUpdated>(ScheduleSave);
        signalBus.Subscribe<InitializeHome>(() => status.InitializeFromSaves(Save));
    }
}
