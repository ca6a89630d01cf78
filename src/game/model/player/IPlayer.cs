namespace DiamondYears.Model;

/// <summary>A player as clubs, line-ups and matches see him, whether the user's or computer-run.</summary>
public interface IPlayer
{
    bool IsCaptain { get; set; }
    bool IsUser { get; }
    string Name { get; }
    bool IsLeftHand { get; set; }

    /// <summary>The shirt number.</summary>
    int Num();

    int GetID();

    /// <summary>The <see cref="PlayerPositionType"/>; a two-way player answers with his pitching position.</summary>
    int GetPositionId();

    /// <summary>The position taken in the field; -1 for a user who only pitches.</summary>
    int GetFieldPosition();

    string GetHand();
    int GetOVR();
    int GetBattleAtk();
    int GetBattleDef();
    int GetBattleAtkAndDef();
    int GetAtkAndDef();

    /// <summary>One of the <see cref="Availability"/> codes.</summary>
    int CanPlay();

    void SetHurt();
    bool IsPitcher();
    bool IsBatter();
    void SetYellowCard(int battleType, int count);
    void ClearClub();
    void ClearBanState(int battleType);

    /// <summary>Adds another player's match attack and defence to this one's totals.</summary>
    void Add(IPlayer p);

    void SetPlayerName(string name);
}

/// <summary>The answers of <see cref="IPlayer.CanPlay"/>. All but the first are also a <see cref="NoPlayReason"/>.</summary>
public static class Availability
{
    public const int Available = 0;
    public const int LeftOut = 1;
    public const int Suspended = 2;
    public const int Injured = 3;
    public const int Exhausted = 4;
}
