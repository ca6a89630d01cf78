namespace DiamondYears.Model;

/// <summary>A club as a match sees it.</summary>
public interface IClub
{
    int Id { get; }
    string Name { get; }
    string Icon { get; }
    string City { get; }
    int WinCount { get; set; }
    int LoseCount { get; set; }

    /// <summary>The starting pitchers in the order in which they take their turns.</summary>
    List<IPlayer> SpRotationList { get; set; }

    int SpRotationIndex { get; set; }

    List<IPlayer> GetPlayers();
    Coach GetCoach();

    /// <summary>Books a league match. The type is a <see cref="BattleResultType"/>; isLoad marks a saved result.</summary>
    void AddResult(int getGoal, int loseGoal, int type, bool isLoad);

    /// <summary>Books a tournament match.</summary>
    void AddCLResult(int getGoal, int loseGoal, int type);

    /// <summary>The strength that the user's presence adds to the side.</summary>
    int GetUserPlayerAdd();

    void SetNewSpRotationList();

    /// <summary>The next starter who is able to pitch, if the club keeps a rotation.</summary>
    IPlayer? GetSp();
}
