namespace Corvane.Engine;

/// <summary>Everything that the host decides about a run before it starts.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public string ResourcesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Texts served in place of, or beside, the shipped ones, by resource path.</summary>
    public IReadOnlyDictionary<string, string> ResourceOverrides { get; init; } = new Dictionary<string, string>();

    public int? Seed { get; init; }

    /// <summary>
    /// When set, the run is simulated: the clock starts at this UTC moment and moves only with the frames,
    /// and each frame waits for background work, so that one seed gives one run.
    /// </summary>
    public DateTime? SimulatedStart { get; init; }

    public bool IsDebugBuild { get; init; }

    public bool IsEditor { get; init; }

    public string Version { get; init; } = typeof(RunOptions).Assembly.GetName().Version!.ToString(3);

    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
