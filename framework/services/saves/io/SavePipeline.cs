namespace Corvane.Saves;

/// <summary>The road from an origin's bytes to a save in memory: unpack, upgrade, parse; a damaged record costs only itself.</summary>
public sealed class SavePipeline(ISavePacker packer, ISaveConverter converter, ISaveParser parser)
{
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? cid = null)
    {
        var (result, error) = await TryGetSaveModelAsync(reader, cid);
        if (error is not null) Log.Error($"Error while processing save by {reader}: {error}");
        return result;
    }

    /// <summary>The same road, which leaves it to the caller to tell what went wrong.</summary>
    public async Task<(SaveParsingResult Result, Exception? Error)> TryGetSaveModelAsync(ISaveIoReader reader, string? cid = null)
    {
        try
        {
            var damage = new SaveDamage();
            var save = parser.FromJson(converter.ConvertToLatest(packer.Unpack(await reader.Read(cid), damage)), damage);
            return (new(damage.IsEmpty || save is null ? save : save with { Damage = damage }), null);
        }
        catch (Exception error)
        {
            return (SaveParsingResult.Corrupted, error);
        }
    }

    public string ToJson(SaveModel model) => parser.ToJson(model).ToString();
}
