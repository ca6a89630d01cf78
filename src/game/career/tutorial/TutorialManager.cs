/*
 * Keeps the finished tutorial steps in memory, where the presence of a key, not its value, marks a
 * step as done.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Career;

/// <summary>Remembers which tutorial steps the player has finished in this career.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private Dictionary<TutorialId, bool> _tutorial = [];

    public bool IsTutored(TutorialId id) => _tutorial.ContainsKey(id);

    public void Save(TutorialId id)
    {
        // TryAdd is false for a step already finished, so repeating one does not write the record
        // again.
        if (_tutorial.TryAdd(id, true))
            RecordManager.Instance.SaveRecord();
    }

    public void Clear() => _tutorial.Clear();

    public TutorialSaveData PackData() => new() { Tutorial = new(_tutorial) };

    public void LoadData(TutorialSaveData? data)
    {
        // Copies the saved steps; null data leaves the current ones standing.
        if (data is not null)
            _tutorial = new(data.Tutorial);
    }
}
