using System.Text;
using Newtonsoft.Json;

namespace Corvane.Platform;

/// <summary>
/// The store's receipts, at most one for each product; a change is on disk, with its backup, before it counts, so that a damaged
/// file costs no purchase.
/// </summary>
internal sealed class ReceiptBook
{
    private readonly string path = Path.Combine(Application.DataFolder, "store-receipts.json");
    private List<Receipt> receipts = [];

    public Receipt? Find(string productId) => receipts.Find(receipt => receipt.ProductId == productId);

    /// <summary>False when the file is there but cannot be read just now; a damaged one is set aside.</summary>
    public bool TryLoad() => Try(() =>
    {
        var read = BackedUpFile.Read(path, bytes =>
            (JsonConvert.DeserializeObject<Receipt?[]>(BackedUpFile.TextOf(bytes), ResourceJson.Settings) ?? []).OfType<Receipt>().ToList(),
            out var mayReplace);

        // The next purchase would write its receipt over those that could not be read.
        receipts = mayReplace ? read ?? [] : throw new IOException($"{path} could not be read or set aside");
    });

    /// <summary>Replaces the product's receipt, or drops it for null; false when that could not be written.</summary>
    public bool TrySet(string productId, Receipt? receipt) => Try(() =>
    {
        var changed = receipts.FindAll(other => other.ProductId != productId);
        if (receipt is not null)
            changed.Add(receipt);
        BackedUpFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(changed, Formatting.Indented)));
        receipts = changed;
    });

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store cannot keep its receipts: {exception.Message}");
            return false;
        }
    }
}
