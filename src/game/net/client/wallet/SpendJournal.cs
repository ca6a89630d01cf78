using System.Security.Cryptography;
using Newtonsoft.Json;

namespace DiamondYears.Net;

/// <summary>What a spending buys, in words that outlive the program: a kind of goods and the item it is for.</summary>
/// <param name="Kind">One of the names that <c>SpendGoods.Apply</c> knows.</param>
/// <param name="Item">The course, medal or other thing bought; 0 when the kind needs none.</param>
/// <param name="Target">Who or what receives it, when the item does not say: an ability, say.</param>
/// <param name="Amount">How much of the item, when the kind does not fix it.</param>
public sealed record Goods(string Kind, int Item = 0, int Target = 0, double Amount = 0);

/// <summary>
/// A spending as the journal holds it: asked, or about to be asked, of the server, with goods that may not be in the
/// career's file yet. Where it stands is kept in memory (<see cref="Spending"/>) and read again from the stored files.
/// </summary>
/// <param name="SpentBefore">
/// The career's total of diamonds spent before this spending. Only an entry without <paramref name="Career"/> is judged by
/// it: its goods are in a saved career whose total has passed it.
/// </param>
/// <param name="Career">
/// The career's own id (<c>uniID</c>), which a new career in the slot of a deleted one does not share. The goods are in a
/// saved career whose file names the operation id. Null in entries written before entries named their career.
/// </param>
/// <param name="Gives">
/// What a purchase without goods in words gives, only to be compared: a count of tokens, say. Null in entries written
/// before it was kept, which are matched by their kind, cost and goods alone.
/// </param>
public sealed record PendingSpend(
    string OperateId, IAPOperation Operation, int Cost, int Slot, int SpentBefore, Goods? Goods, int? Career = null,
    string? Gives = null);

/// <summary>
/// The spendings begun and not yet known to be in a saved career, kept in an encrypted file beside the ledger. An entry is
/// written before the server is asked, so that a program that dies after the charge can hand out the goods when it starts
/// again, and its id can be sent again without being charged twice.
/// </summary>
internal sealed class SpendJournal
{
    public const string FileName = "pending_spends.log";

    private List<PendingSpend>? _entries;

    public IReadOnlyList<PendingSpend> Entries => _entries ??= Load();

    /// <summary>Stores the entry in place of any of the same id; throws when it cannot be written.</summary>
    public void Open(PendingSpend spend)
    {
        var entries = Entries.Where(entry => entry.OperateId != spend.OperateId).Append(spend).ToList();
        Store(entries);
        _entries = entries;
    }

    public void Close(string operateId)
    {
        if (Entries.All(entry => entry.OperateId != operateId))
            return;

        // Forgotten only once the file has forgotten it too, for a career keeps only the handed-out ids that the journal holds.
        var entries = Entries.Where(entry => entry.OperateId != operateId).ToList();
        Store(entries);
        _entries = entries;
    }

    /// <summary>The ids that the file itself holds now; null when it cannot be read.</summary>
    public HashSet<string>? StoredIds()
    {
        try
        {
            return [.. Read().Select(entry => entry.OperateId)];
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return null;
        }
    }

    private static void Store(List<PendingSpend> entries)
    {
        var storage = StorageManager.Instance;
        if (entries.Count == 0)
            storage.Delete(FileName);
        else
            storage.StoreBytes(FileName, DesEncryptor.Encrypt(JsonConvert.SerializeObject(entries), DesEncryptor.DEFAULT_KEY));
    }

    // A damaged journal is kept aside for whoever looks into it; the spendings it held stay in the server's books.
    private static List<PendingSpend> Load()
    {
        try
        {
            return Read();
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            Log.Error($"{FileName} cannot be read and is set aside: {e.Message}");
            Runtime.Guard(() =>
            {
                var storage = StorageManager.Instance;
                var keptAs = $"{FileName}.damaged-{TimeUtils.Now()}";
                storage.MoveAside(FileName, keptAs);
                ErrorTips.FileKeptAside(keptAs);
            });
            return [];
        }
    }

    private static List<PendingSpend> Read()
    {
        var storage = StorageManager.Instance;
        if (!storage.Exists(FileName))
            return [];
        var text = DesEncryptor.DecryptToString(storage.LoadBytes(FileName), DesEncryptor.DEFAULT_KEY);
        return JsonConvert.DeserializeObject<List<PendingSpend>>(text)?.Where(entry => entry?.OperateId is not null)
            .ToList() ?? [];
    }

    private static bool IsUnreadable(Exception e) =>
        e is CryptographicException or IOException or UnauthorizedAccessException or JsonException;
}
