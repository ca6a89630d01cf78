using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace DiamondYears.Sim;

/// <summary>Why a runner, or the batter, went where he went on a play.</summary>
public enum RunnerMoveReason : byte
{
    /// <summary>He ran on the batter's hit, or is the batter who hit it.</summary>
    Hit,

    /// <summary>The batter behind him took a base, by a walk or a fielder's choice, and he had to move up.</summary>
    Force,

    /// <summary>A fielder's error let him move up, or let the batter reach.</summary>
    Error,

    /// <summary>He tagged up on a caught fly.</summary>
    TagUp,

    /// <summary>He ran on his own: a steal, or caught at it.</summary>
    Steal,

    /// <summary>He was put out: the batter on his out, a runner forced or thrown out.</summary>
    Out,
}

/// <summary>How the ball left the bat, as a scorer notes it.</summary>
public enum BallFlight : byte
{
    None,
    Grounder,
    Liner,
    Fly,
    Popup,
    BuntGrounder,
    BuntPopup,
}

/// <summary>One runner's way on a play, from the base he held (0 for the batter) to the one he reached.</summary>
public struct RunnerMove
{
    /// <summary>The batter's place before the play, and the end of a run all the way round.</summary>
    public const int Plate = 0;
    public const int Home = 4;

    /// <summary>Where a runner put out ends up.</summary>
    public const int Out = -1;

    // Kept small: a match copies its play into the log, when one is kept, on every plate appearance.
    private sbyte _from;
    private sbyte _to;
    private byte _assistBy;
    private byte _putOutBy;

    public Batter Runner { get; set; }

    /// <summary>The pitcher who put him on, who answers for his run.</summary>
    public Pitcher? ChargedTo { get; set; }

    /// <summary>Whether he reached base without the help of an error.</summary>
    public bool ReachedCleanly { get; set; }
    public int From { readonly get => _from; set => _from = (sbyte)value; }
    public int To { readonly get => _to; set => _to = (sbyte)value; }
    public RunnerMoveReason Why { get; set; }

    /// <summary>On an out, the fielder who threw and the one who made it; none when the engine names nobody.</summary>
    public Position AssistBy { readonly get => (Position)_assistBy; set => _assistBy = (byte)value; }
    public Position PutOutBy { readonly get => (Position)_putOutBy; set => _putOutBy = (byte)value; }

    // The scorer's verdict on a run.
    public bool IsEarned { get; set; }
    public bool IsTeamEarned { get; set; }
    public bool IsBattedIn { get; set; }

    public readonly bool Scores => To == Home;
}

/// <summary>The runners of one play: the batter and three bases at most.</summary>
[InlineArray(Capacity)]
public struct RunnerMoves
{
    public const int Capacity = 4;

    private RunnerMove _first;
}

/// <summary>
/// What happened on one plate appearance, or on one steal between two: written down by the field, booked by the
/// <see cref="Scorer"/>. One is reused for the whole match.
/// </summary>
public struct Play
{
    private RunnerMoves _moves;
    private byte _result;
    private byte _fielder;
    private byte _errorBy;
    private byte _outsBefore;
    private byte _outsAfter;
    private byte _moveCount;

    public Batter Batter { get; private set; }
    public Pitcher Pitcher { get; private set; }
    public HitResult Result { readonly get => (HitResult)_result; set => _result = (byte)value; }

    /// <summary>The fielder who took the ball, where the engine names one.</summary>
    public Position Fielder { readonly get => (Position)_fielder; set => _fielder = (byte)value; }

    /// <summary>The fielder who erred; none on a clean play.</summary>
    public Position ErrorBy { readonly get => (Position)_errorBy; set => _errorBy = (byte)value; }
    public BallFlight Flight { get; set; }
    public int OutsBefore { readonly get => _outsBefore; set => _outsBefore = (byte)value; }
    public int OutsAfter { readonly get => _outsAfter; set => _outsAfter = (byte)value; }

    /// <summary>A steal or caught stealing between two plate appearances, not an appearance of its own.</summary>
    public bool IsSteal { get; private set; }

    /// <summary>Set by the scorer: a caught fly that brought a run in before two were out.</summary>
    public bool IsSacrificeFly { get; set; }
    public int MoveCount { readonly get => _moveCount; private set => _moveCount = (byte)value; }

    public readonly int Runs
    {
        get
        {
            var runs = 0;
            for (var i = 0; i < MoveCount; i++)
            {
                runs += _moves[i].Scores ? 1 : 0;
            }

            return runs;
        }
    }

    public readonly int Outs => OutsAfter - OutsBefore;

    public readonly bool IsError => ErrorBy != 0;

    [UnscopedRef]
    public Span<RunnerMove> Moves => ((Span<RunnerMove>)_moves)[..MoveCount];

    public readonly int EarnedRuns
    {
        get
        {
            var earned = 0;
            for (var i = 0; i < MoveCount; i++)
            {
                earned += _moves[i] is { Scores: true, IsEarned: true } ? 1 : 0;
            }

            return earned;
        }
    }

    public readonly RunnerMove MoveAt(int index) => _moves[index];

    [UnscopedRef]
    public ref RunnerMove Move(int index) => ref _moves[index];

    public void Begin(Batter batter, Pitcher pitcher, int outs, bool isSteal = false)
    {
        (Batter, Pitcher, IsSteal, OutsBefore, OutsAfter) = (batter, pitcher, isSteal, outs, outs);
        (Result, Fielder, ErrorBy, Flight, IsSacrificeFly, MoveCount) = (default, default, default, default, false, 0);
    }

    public void AddMove(RunnerState runner, int from, int to, RunnerMoveReason why) =>
        AddMove(runner.Batter, runner.Pitcher, runner.IsEarned, from, to, why);

    public void AddMove(Batter runner, Pitcher? chargedTo, bool reachedCleanly, int from, int to, RunnerMoveReason why)
    {
        if (MoveCount == RunnerMoves.Capacity)
        {
            throw new InvalidOperationException("A play has the batter and three runners at most.");
        }

        _moves[MoveCount++] = new RunnerMove
        {
            Runner = runner,
            ChargedTo = chargedTo,
            ReachedCleanly = reachedCleanly,
            From = from,
            To = to,
            Why = why,
        };
    }
}
