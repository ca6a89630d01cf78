namespace DiamondYears.Career;

/// <summary>The control at which the player pays with diamonds.</summary>
public interface IDiamondButton
{
    void ShowDiamondsSpent();

    void Disable();
}
