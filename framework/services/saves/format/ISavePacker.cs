using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>Turns a save's JSON into the bytes of the file and back; safe to use from any thread.</summary>
public interface ISavePacker
{
    JObject? Unpack(byte[]? raw);

    byte[] Pack(JObject json);
}
