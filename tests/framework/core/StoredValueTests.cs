/*
 * Checks values that are kept as text in StoredSettings, both through the typed wrapper and
 * through the device id built on the same store. Tests write raw text first, create the reader,
 * and compare the value with the text left behind. Restarting the runtime between two reads shows
 * what was really stored.
 */
namespace Zorvat.Tests.FrameworkCore;

public sealed class StoredValueTests : IDisposable
{
    private const string DeviceKey = "device::resettable_id";

    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_default_is_stored_on_first_use_and_every_write_calls_back_and_lasts()
    {
        var seen = new List<int>();
        var count = new StoredSettingValue<int>("Count", seen.Add, 3);
        Assert.Equal("3", StoredSettings.GetString("local:Count"));

        count.Value = -4;
        // Writing the same value again still calls back; the first entry, 3, comes from storing
        // the default in the constructor.
        count.Value = -4;
        run.Restart();

        Assert.Equal([3, -4, -4], seen);
        // The other default, 9, is ignored because a stored value exists.
        Assert.Equal(-4, new StoredSettingValue<int>("Count", 9).Value);
    }

    /// <summary>
    /// Text that parses is left as it was, even with spaces around it, and an empty string is a
    /// valid string. Enum names must match in case, and a number too large for int is treated like
    /// any unreadable text: one error, and the default is written back.
    /// </summary>
    [Theory]
    [InlineData(" true ", false, true, " true ", 0)]
    [InlineData("Friday", DayOfWeek.Monday, DayOfWeek.Friday, "Friday", 0)]
    [InlineData("", "default", "", "", 0)]
    [InlineData("friday", DayOfWeek.Monday, DayOfWeek.Monday, "Monday", 1)]
    [InlineData("abc", 3, 3, "3", 1)]
    [InlineData("99999999999", 3, 3, "3", 1)]
    public void Stored_text_is_parsed_or_else_reported_and_replaced<T>(string text, T fallback, T expected, string textAfter, int errors)
        where T : notnull
    {
        StoredSettings.SetString("local:Key", text);

        Assert.Equal(expected, new StoredSettingValue<T>("Key", fallback).Value);
        run.Advance(3);
        Assert.Equal((textAfter, errors), (StoredSettings.GetString("local:Key"), run.TakeErrors().Count));
    }

    [Fact]
    public void A_type_without_a_parser_is_refused()
    {
        // Some text must be stored first, so that the constructor has something to parse.
        StoredSettings.SetString("local:Key", "<1, 2>");

        var error = Assert.Throws<NotSupportedException>(() => new StoredSettingValue<Vector2>("Key", Vector2.One));

        Assert.Equal("Vector2 is not supported in StoredSettingValue", error.Message);
        run.TakeErrors();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("   ")]
    [InlineData("!old")]
    public void A_missing_or_marked_device_id_is_replaced_once_and_survives_a_restart(string? stored)
    {
        if (stored is not null) StoredSettings.SetString(DeviceKey, stored);

        var id = ReadDeviceId();
        run.Restart();

        // Two and thirty hexadecimal digits, 32 in all, in lower case.
        Assert.Matches("^[0-9a-f]{2}-[0-9a-f]{30}$", id);
        Assert.Equal(id, ReadDeviceId());
    }

    private static string ReadDeviceId()
    {
        // A new container for each read, so equal ids can only come from the store and not from a
        // shared instance.
        var container = new DiContainer();
        container.Install(new DeviceIdentificationInstaller());
        return container.Resolve<ResettableDeviceId>().Value;
    }
}
