namespace Zorvat.Tests.Services;

/// <summary>A currency for tests.</summary>
public sealed class Gem : CurrencyType<Gem>
{
    public override string Name => "Gem";
}

/// <summary>Counts the requests for a save.</summary>
public sealed class SaveSpy : ISaveScheduler
{
    public int Requests { get; private set; }

    public void ScheduleSave() => Requests++;

    public bool SaveNow() => ++Requests > 0;

    // Nothing is written here, so a hold has nothing to hold back; its end asks for the save that it held.
    public IDisposable Hold(Action finish) => new Ending(ScheduleSave);

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}

/// <summary>Records what the services ask of the vibration motor and the notification center.</summary>
public sealed class DeviceSpy : IHaptics, INotificationCenter
{
    public List<string> Haptics { get; } = [];
    public Dictionary<int, DeviceNotification> Scheduled { get; } = [];
    public List<string> Channels { get; } = [];
    public int? OpenedFromId { get; set; }

    public void PlayPreset(HapticPreset preset) => Haptics.Add(preset.ToString());
    public void PlayEmphasis(float amplitude, float frequency) => Haptics.Add("emphasis");
    public void PlayConstant(float amplitude, float frequency, float seconds) => Haptics.Add("constant");
    public void PlayClip(HapticClip clip) => Haptics.Add(clip.Name);

    public void Initialize() => Channels.Clear();
    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel.Id);
    public void Cancel(int id) => Scheduled.Remove(id);
    public void CancelAll() => Scheduled.Clear();

    public void Send(DeviceNotification notification, string channelId, int id)
    {
        Assert.Contains(channelId, Channels);
        Scheduled[id] = notification;
    }
}
