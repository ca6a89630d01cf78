namespace DiamondYears.Battles;

/// <summary>What the quick simulator knows of a lineup: its attack and defence per player.</summary>
public readonly record struct SideStrength(float Attack, float Defense)
{
    public static SideStrength Of(BaseballBattleClub side, float advantage = 1, float userBuff = 1, float defenseRate = 1)
    {
        var players = Math.Max(1, side.PlayingList.Count);
        var (attack, defense) = side.GetPlayingStrength(userBuff);
        return new SideStrength(attack * advantage / players, defense * advantage * defenseRate / players);
    }

    public SideStrength Times(float factor) => new(Attack * factor, Defense * factor);
}
