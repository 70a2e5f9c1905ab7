namespace Corvane.Notifications;

/// <summary>A local notification; a class, because the provider tells two with the same content apart.</summary>
public sealed class Notification
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";

    /// <summary>When it appears, in UTC.</summary>
    public DateTime ShowTime { get; set; }

    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
}
