namespace Corvane.Saves;

/// <summary>The road from an origin's bytes to a save in memory: unpack, upgrade, parse; a damaged record costs only itself.</summary>
public sealed class SavePipeline(ISavePacker packer, ISaveConverter converter, ISaveParser parser)
{
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? cid = null)
    {
        try
        {
            var damage = new SaveDamage();
            var save = parser.FromJson(converter.ConvertToLatest(packer.Unpack(await reader.Read(cid), damage)), damage);
            return new(damage.IsEmpty || save is null ? save : save with { Damage = damage });
        }
        catch (Exception error)
        {
            Log.Error($"Error while processing save by {reader}: {error}");
            return SaveParsingResult.Corrupted;
        }
    }

    public string ToJson(SaveModel model) => parser.ToJson(model).ToString();
}
