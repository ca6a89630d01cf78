/*
 * Fills the slot list from RecordManager and marks the row of the chosen career. SetData builds
 * the models, works out how many rows to show and has Repeat fill them; SetSelected then works on
 * the rows it kept. Deleting is left to the callback given to the constructor.
 */
namespace DiamondYears.Screens;

/// <summary>What a row of the slot list shows of its career.</summary>
public sealed record SaveModel(int recordId, string name, int primaryPosition, int secondaryPosition, int age, string icon);

/// <summary>The save slots: the careers, then the empty slots, the last of which unlocks one more.</summary>
public sealed class RoleSaveList(Action<int> delete) : Column(gap: 12)
{
    private const int FreeSlots = 3;
    private const int MostRows = 25;

    private List<SaveItemViewsHolder> _rows = [];
    private int? selectedId;

    public void SetData()
    {
        var records = RecordManager.Instance;
        selectedId ??= records.GetLastPlayerId();
        // False sorts before true, so the selected career comes first and the others keep their
        // order. Records without a summary are dropped.
        var careers = records.GetRecords().OrderBy(id => id != selectedId).Select(ModelOf).OfType<SaveModel>().ToList();
        // With 2 unlocked this is index 5, the last of 6 rows. With 22 it is 25, past the last
        // index of the 25 rows allowed, so no row offers to unlock.
        var unlockRow = records.GetUnlockedCount() + FreeSlots;
        var rowCount = Math.Min(unlockRow + 1, MostRows);
        if (rowCount < careers.Count)
            CrashReporter.Log($"unlockedCount < recordList.Count; unlockedCount:{rowCount}, recordList.Count:{careers.Count}");

        // The larger count keeps every career visible even when there are more of them than slots.
        // Indexes past the careers give null, which makes an empty row.
        _rows = this.Repeat(
            Enumerable.Range(0, Math.Max(rowCount, careers.Count)).Select(careers.ElementAtOrDefault),
            () => new SaveItemViewsHolder(delete),
            (row, model, index) => row.Named($"Slot{index}").UpdateViews(model, unlocks: index == unlockRow));
        FindAncestor<ScrollView>()?.ScrollToTop();
    }

    public void SetSelected(int recordId)
    {
        selectedId = recordId;
        foreach (var row in _rows)
            row.SetSelected(row.recordId == recordId);
    }

    private static SaveModel? ModelOf(int recordId) => RecordManager.Instance.GetPlayerMiniSaveData(recordId) is { } career
        ? new(recordId, career.Name ?? "", career.PrimaryPosition, career.SecondaryPosition, career.Age, career.Icon ?? "")
        : null;
}
