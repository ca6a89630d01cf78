/*
 * Holds the ratings of batters and pitchers and the averages drawn from them. The averages are
 * stored, not computed on reading: the constructors that take ratings fill them in, and after a
 * later change to a rating the update method must be called again. GiveBuff alters TotalRating
 * alone, so such an update also wipes out any buff.
 */
namespace DiamondYears.Sim;

/// <summary>A player's ratings, of which the total decides nearly every contest.</summary>
public abstract class RoleAttributes
{
    // Extra-inning buffs compound; the fielders' weighted ratings must still add up within an int.
    private const int HighestTotalRating = 1_000_000;

    public int Toughness { get; set; }
    public int Stamina { get; set; }
    public int TotalRating { get; set; }

    /// <summary>
    /// The fraction is dropped each time: 70 buffed by 1.05 gives 73, then 76. A low rating may not
    /// move at all, as 10 by 1.05 stays 10.
    /// </summary>
    public void GiveBuff(float buffRatio) => TotalRating = (int)Math.Min(TotalRating * buffRatio, HighestTotalRating);
}

/// <summary>A batter's twelve ratings and what follows from them.</summary>
public sealed class BatterAttributes : RoleAttributes
{
    /// <summary>
    /// Leaves the ratings at 0 and BuntRatio at 5. Without this constructor, an empty new() would
    /// bind to the one below and fail at ratings[0].
    /// </summary>
    public BatterAttributes()
    {
    }

    /// <summary>Takes the ratings in the order of <see cref="SkillIds.BatterSkillIds"/>.</summary>
    public BatterAttributes(params ReadOnlySpan<int> ratings)
    {
        (ArmStrength, Speed, Reaction, Accuracy) = (ratings[0], ratings[1], ratings[2], ratings[3]);
        (Steal, Toughness, Stamina, Eye) = (ratings[4], ratings[5], ratings[6], ratings[7]);
        (Bunt, Clutch, ContactVsLeft, ContactVsRight) = (ratings[8], ratings[9], ratings[10], ratings[11]);
        // Must follow the assignments, since it reads all twelve ratings. A span shorter than
        // twelve throws before this point.
        UpdateTotalAttributesAndDefenseRating();
    }

    public int ArmStrength { get; set; }
    public int Speed { get; set; }
    public int Reaction { get; set; }
    public int Accuracy { get; set; }
    public int Steal { get; set; }
    public int Eye { get; set; }
    public int Bunt { get; set; }
    public int Clutch { get; set; }
    public int ContactVsLeft { get; set; }
    public int ContactVsRight { get; set; }
    public int DefenseRating { get; set; }
    public int LeftBatRating { get; set; }
    public int RightBatRating { get; set; }

    /// <summary>The percentage of swings at strikes that are bunts.</summary>
    public float BuntRatio { get; set; } = 5;

    /// <summary>
    /// Integer division rounds each average down. With the eight shared ratings at 60, Bunt at 40
    /// and contact of 80 against left and 50 against right, DefenseRating is 60, LeftBatRating 600
    /// / 10 = 60 and RightBatRating 570 / 10 = 57. Steal counts only towards the total.
    /// </summary>
    public void UpdateTotalAttributesAndDefenseRating()
    {
        var allRound = ArmStrength + Speed + Reaction + Accuracy + Toughness + Stamina + Eye + Clutch;
        TotalRating = (allRound + Bunt + Steal + ContactVsLeft + ContactVsRight) / GameConst.BatterAbilityAmount;
        DefenseRating = allRound / 8;
        // The total is 0 when the ratings sum to less than the divisor; dividing by it would give
        // NaN or infinity.
        BuntRatio = TotalRating == 0 ? 0 : (float)Bunt / (GameConst.BatterAbilityAmount * TotalRating);
        LeftBatRating = (allRound + Bunt + ContactVsLeft) / 10;
        RightBatRating = (allRound + Bunt + ContactVsRight) / 10;
    }

    public int GetContact(bool isFacingLeftHandedPitcher) => isFacingLeftHandedPitcher ? ContactVsLeft : ContactVsRight;
}

/// <summary>A pitcher's ten ratings and their mean.</summary>
public sealed class PitcherAttributes : RoleAttributes
{
    public PitcherAttributes()
    {
    }

    /// <summary>Takes the ratings in the order of <see cref="SkillIds.PitcherSkillIds"/>.</summary>
    public PitcherAttributes(params ReadOnlySpan<int> ratings)
    {
        (HitsAllowed, StrikeoutAbility, WalkControl, HomeRunAllowed) = (ratings[0], ratings[1], ratings[2], ratings[3]);
        (Control, Command, Velocity, Movement) = (ratings[4], ratings[5], ratings[6], ratings[7]);
        (Toughness, Stamina) = (ratings[8], ratings[9]);
        UpdateTotalRating();
    }

    public int HitsAllowed { get; set; }
    public int StrikeoutAbility { get; set; }
    public int WalkControl { get; set; }
    public int HomeRunAllowed { get; set; }
    public int Control { get; set; }
    public int Command { get; set; }
    public int Velocity { get; set; }
    public int Movement { get; set; }

    /// <summary>
    /// Rounds down: a sum of 709 gives 70.
    /// </summary>
    public void UpdateTotalRating() => TotalRating =
        (HitsAllowed + StrikeoutAbility + WalkControl + HomeRunAllowed + Control
            + Command + Velocity + Movement + Toughness + Stamina) / 10;

    /// <summary>
    /// A shallow copy is enough because the state is all integers; a buff on the copy leaves this
    /// one as it was.
    /// </summary>
    public PitcherAttributes Clone() => (PitcherAttributes)MemberwiseClone();
}
