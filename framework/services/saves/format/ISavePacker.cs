using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>Turns a save's JSON into the bytes of the file and back; safe to use from any thread.</summary>
public interface ISavePacker
{
    /// <summary>Fails when any of the file is damaged.</summary>
    JObject? Unpack(byte[]? raw);

    /// <summary>Leaves the damaged records out and tells them to the damage; fails only when no record can be told from another.</summary>
    JObject? Unpack(byte[]? raw, SaveDamage damage);

    byte[] Pack(JObject json);
}
