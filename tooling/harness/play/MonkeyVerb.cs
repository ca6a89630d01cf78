/*
 * Feeds a new career a given number of random inputs, then relaunches the game and tries to resume
 * each listed career. One seeded generator picks actions, targets and pauses, so a change in the
 * order of its draws changes the whole run for a given seed. The run passes when the game never
 * stalled and at least one career is listed and all of them load.
 */
using System.Numerics;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Clicks, drags and strikes keys at random on a real career, which must then still load.</summary>
public sealed class MonkeyVerb : IVerb
{
    // Longer than any scene that plays by itself.
    private const float Patience = 60;

    private static readonly Key[] s_keys =
        [Key.Enter, Key.Space, Key.Space, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down, Key.Backspace];

    public string Name => "monkey";

    public string Usage => "--inputs N";

    public Outcome Run(Workbench bench)
    {
        var wanted = bench.Options.Number("inputs") ?? throw new UsageException("--inputs is required.");
        var (dice, inputs, stuck) = (new Random(bench.Seed), 0, 0);
        Game.LaunchCareer();
        for (; inputs < wanted && stuck == 0; inputs++)
        {
            if (Runtime.HasQuit)
            {
                bench.Restart();
                Game.Launch();
            }
            // Input must be enabled and some control reachable within the patience, or the run
            // counts as stuck and ends after this last input.
            stuck += Game.RunUntil(() => Stage.InputEnabled && Pilot.Reachable.Any(), Patience) ? 0 : 1;
            Act(dice);
            Game.Run(dice.Next(4) * 0.05f);
            if (inputs % 5000 == 0 || stuck > 0)
            {
                Console.WriteLine(
                    $"{inputs} inputs: {TimeManager.Instance.GetNowTimeDate()}, {string.Join(", ", Game.OpenScreens)}");
            }
        }

        // Read before the restart, while the played career is still the loaded one.
        var date = User.Instance.IsLoaded ? TimeManager.Instance.GetNowTimeDate() : null;
        bench.Restart();
        Game.Launch();
        // Whatever the monkey did to the careers, each that is listed must load, and there must be one to go on with.
        var careers = RecordManager.Instance.GetRecords();
        var loaded = careers.Count(slot => CareerEntry.Resume(slot) && User.Instance.IsLoaded);
        return new(new { inputs, stuck, date, careers = careers.Count, loaded, bench.Errors },
            Passed: stuck == 0 && careers.Count > 0 && loaded == careers.Count);
    }

    private static void Act(Random dice)
    {
        Vector2 Anywhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Stage.Size;

        switch (dice.Next(10))
        {
            case 0: Pilot.Click(Anywhere()); break;
            case 1: Pilot.Drag(Anywhere(), Anywhere(), frames: 3); break;
            case 2 or 3 or 4: Pilot.Strike(s_keys[dice.Next(s_keys.Length)]); break;
            case 5 when Stage.Focused is not null: Pilot.Type("<b>é名{0}"); break;
            // Takes rolls 6 to 9, and 5 when nothing has the focus, so four or five inputs in ten
            // go to a reachable control.
            default:
                if (Pilot.Reachable.ToList() is { Count: > 0 } controls)
                    Pilot.Click(controls[dice.Next(controls.Count)]);
                break;
        }
    }
}
