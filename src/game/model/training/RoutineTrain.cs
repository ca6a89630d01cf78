namespace DiamondYears.Model;

/// <summary>One daily routine: the levels that the player put into it and those that his club adds.</summary>
public sealed class RoutineTrain(int id)
{
    private int _userAddLevel;
    private int _clubAddLevel;

    public int Id { get; set; } = id;

    public int GetLevel() => _userAddLevel + _clubAddLevel;

    public void AddLevel() => _userAddLevel++;

    /// <summary>Takes back one of the player's own levels, if he has any here.</summary>
    public bool DelLevel()
    {
        if (_userAddLevel < 1)
            return false;

        _userAddLevel--;
        return true;
    }

    public int GetClubAddLevel() => _clubAddLevel;

    public void SetClubAddLevel(int level) => _clubAddLevel = level;

    public void Clear() => _userAddLevel = _clubAddLevel = 0;

    public RoutineTrainSaveData Pack() => new() { Id = Id, UserAddLevel = _userAddLevel, ClubAddLevel = _clubAddLevel };

    public void LoadData(RoutineTrainSaveData data) =>
        (Id, _userAddLevel, _clubAddLevel) = (data.Id, data.UserAddLevel, data.ClubAddLevel);
}
