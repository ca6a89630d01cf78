using System.Globalization;

namespace DiamondYears.Career;

/// <summary>One achievement and the progress made towards it, in whichever career.</summary>
public sealed class AchievementData
{
    public AchievementData(AchievementConfig cfg)
    {
        Cfg = cfg;
        Cfg.name_en = Texts.Get(ConfigTableName.cfg_achievementTittle_lang, Key);
        Cfg.des_en = Texts.Get(ConfigTableName.cfg_achievementDesc_lang, Key);
    }

    public int Id => Cfg.id;

    public AchievementConfig Cfg { get; }

    /// <summary>Null until there is any progress.</summary>
    public AchievementSave? Save { get; private set; }

    private string Key => Id.ToString(CultureInfo.InvariantCulture);

    public void LoadData(AchievementSave save) => Save = save;

    public int GetProgress() => Save?.progress ?? 0;

    public bool IsComplete() => Save is not null && Save.progress >= Cfg.target;

    public int GetAchievePoint() => IsComplete() ? Cfg.point : 0;

    public bool IsNew() => Save?.isNew ?? false;

    public void RemoveNew() => Save?.isNew = false;

    /// <summary>Raises the progress to the value; it never falls.</summary>
    public void SetProgress(int progress)
    {
        if (progress > GetProgress() && Advance(progress))
            ScreenEvents.OpenPanel(ScreenIds.AchievementPopUI, Id);
    }

    /// <summary>Adds to the progress. A completion waits for the next pop-up rather than opening one.</summary>
    public void AddProgress(int count)
    {
        Advance(GetProgress() + count);
        Report();
    }

    public void SetReported()
    {
        Save?.reported = true;
        RecordManager.Instance.SaveAchievement();
    }

    /// <summary>The hook for a platform's own achievements; progress is deliberately kept to the game.</summary>
    public void Report() { }

    /// <summary>Stores the progress and tells whether that completed the achievement.</summary>
    private bool Advance(int progress)
    {
        var completes = !IsComplete() && progress >= Cfg.target;
        if (Save is null)
        {
            Save = new AchievementSave { id = Id };
            RecordManager.Instance.AddAchievementSave(Save);
        }

        Save.progress = progress;
        Save.reported = false;
        Save.isNew |= completes;
        RecordManager.Instance.SaveAchievement();
        if (completes)
        {
            AchievementManager.Instance.OnCompleted(this);
            AppEvent.GetAchievement(Key);
        }
        return completes;
    }
}
