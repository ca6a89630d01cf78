namespace DiamondYears.Career;

/// <summary>The steps of the guided tutorial; saves store them by name.</summary>
public static class TutorialEnums
{
    public enum TutorialId
    {
        Init,
        RoutineTrain,
        GameStart,
        ClubEnter,
        ClubEnterNext,
        SeasonStart,
        FirstMatch,
        TrainStart,
        ClubStart,
        Carrer,
    }
}
