namespace Corvane.Shared;

/// <summary>Tells whether the device belongs to a cloud test lab, from which no analytics should be sent.</summary>
public sealed class TestLabDetector : RuntimeSystem<TestLabDetector>
{
    private bool isRunningInTestLab;

    /// <summary>False until <see cref="Detect"/> has run.</summary>
    public static bool IsRunningInTestLab { get => Instance.isRunningInTestLab; set => Instance.isRunningInTestLab = value; }

    public static void Detect(IDevice device)
    {
        var setting = device.GetSystemSetting("backend.test.lab");
        Log.Info("Running in test lab = " + setting);
        IsRunningInTestLab = setting == "true";
    }
}
