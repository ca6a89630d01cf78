namespace DiamondYears.Sim;

/// <summary>
/// What the fielders did with the ball in play of one plate appearance, for the play record: who took it, who erred, and
/// who threw whom out. The side keeps one and clears it before every appearance.
/// </summary>
public sealed class FieldingNotes
{
    private const int MostOuts = 3;

    private readonly (int BaseIndex, Position AssistBy, Position PutOutBy)[] _outs = new (int, Position, Position)[MostOuts];

    public Position Fielder { get; set; }
    public Position ErrorBy { get; set; }
    public BallFlight Flight { get; set; }
    public bool IsBunt { get; set; }
    public int RunnerOuts { get; private set; }

    /// <summary>The pitcher who had put on the first runner put out; a batter safe on that force answers to him.</summary>
    public Pitcher? FirstOutChargedTo { get; private set; }

    public void Clear() =>
        (Fielder, ErrorBy, Flight, IsBunt, RunnerOuts, FirstOutChargedTo) = (default, default, default, false, 0, null);

    public void NoteRunnerOut(RunnerState runner, int baseIndex, Position assistBy, Position putOutBy)
    {
        FirstOutChargedTo = RunnerOuts == 0 ? runner.Pitcher : FirstOutChargedTo;
        if (RunnerOuts < MostOuts)
        {
            _outs[RunnerOuts++] = (baseIndex, assistBy, putOutBy);
        }
    }

    /// <summary>The fielders who put out the runner who stood on that base; none when he was not put out.</summary>
    public (Position AssistBy, Position PutOutBy) OutOf(int baseIndex)
    {
        for (var i = 0; i < RunnerOuts; i++)
        {
            if (_outs[i].BaseIndex == baseIndex)
            {
                return (_outs[i].AssistBy, _outs[i].PutOutBy);
            }
        }

        return default;
    }
}
