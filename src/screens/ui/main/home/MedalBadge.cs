namespace DiamondYears.Screens;

/// <summary>The experience medal that the player wears; it gleams while it has uses left.</summary>
public sealed class MedalBadge : Picture
{
    private static readonly Sprite[] medalIcons = [Art.Medal(1), Art.Medal(2), Art.Medal(3)];

    public MedalBadge() => this.Sized(40);

    public void ShowHeld() =>
        Show(ZevIvoRuve.Player.Medals.HasXPMedal ? (MedalType)ZevIvoRuve.Player.Medals.MedalId : MedalType.Unknown, otherwise: 0);

    /// <summary>A medal that is used up is announced as no type at all.</summary>
    public void ShowBought(MedalType type) => Show(type, otherwise: 1);

    private void Show(MedalType type, int otherwise)
    {
        var isWorn = type is >= MedalType.Copper and <= MedalType.Gold;
        this.KillTweens();
        (Sprite, Shine) = (medalIcons[isWorn ? (int)type - 1 : otherwise], null);
        if (isWorn)
            this.NewSequence().Append(Tween.Progress(0.8f, sweep => Shine = sweep)).AppendInterval(1.6f).Looping();
    }
}
