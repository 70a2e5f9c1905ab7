namespace Corvane.Saves;

/// <summary>The road from an origin's bytes to a save in memory: unpack, upgrade, parse.</summary>
public sealed class SavePipeline(ISavePacker packer, ISaveConverter converter, ISaveParser parser)
{
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? cid = null)
    {
        try
        {
            return new(parser.FromJson(converter.ConvertToLatest(packer.Unpack(await reader.Read(cid)))));
        }
        catch (Exception error)
        {
            Log.Error($"Error while processing save by {reader}: {error}");
            return SaveParsingResult.Corrupted;
        }
    }

    public string ToJson(SaveModel model) => parser.ToJson(model).ToString();
}
