namespace DiamondYears.Battles;

/// <summary>Why a finished match is turned around.</summary>
public enum SwapReason
{
    None,
    PlayerMustWinButLost,
    PlayerMustLoseButWin,
}
