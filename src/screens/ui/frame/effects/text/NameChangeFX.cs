namespace DiamondYears.Screens;

/// <summary>Shuffles its label through players' names each time that it is shown, then settles on the right one.</summary>
public abstract class NameShuffle(float showTime) : LabelEffect
{
    private bool _isDue;

    protected string EndName { get; set; } = "";

    public void Play()
    {
        var players = Tables.Get<PlayerConfigTable>().ToList();
        this.KillTweens();
        Self.Text = EndName;
        Tween.Progress(showTime, _ => Self.Text = Rng.Pick(players).name).For(this).OnComplete(() => Self.Text = EndName);
    }

    protected override void OnEnable() => _isDue = true;

    protected override void OnFrame()
    {
        if (_isDue)
            Play();
        _isDue = false;
    }

    // Left on a random name, the label would settle on that one the next time.
    protected override void OnDisable() => this.KillTweens(complete: true);
}

/// <summary>Settles on the name that the label held when it was shown.</summary>
public sealed class NameChangeFX(float showTime = 2.5f) : NameShuffle(showTime)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        EndName = Self.Text;
    }
}

/// <summary>Settles on the name that it was given.</summary>
public sealed class PVPNameChangeFX(float showTime = 2.5f) : NameShuffle(showTime)
{
    public PVPNameChangeFX SetEndName(string endName)
    {
        EndName = endName;
        return this;
    }
}
