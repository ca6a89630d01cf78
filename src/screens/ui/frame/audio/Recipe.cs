/*
 * Parses a recipe's text into a flat list of timed notes, with the room, level and length that
 * Synthesizer renders them by. Read passes the lines in file order to ReadLine, which sets a value
 * of the recipe or has AddNotes add an instrument's notes. Beats become seconds as each line is
 * read, so a tempo line affects only the lines below it. Origin follows the same links as Read but
 * returns the path, which lets clips share samples.
 */
using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>One sound of one instrument; its pitch slides from <paramref name="Hz"/> to <paramref name="EndHz"/>.</summary>
internal readonly record struct Note(Instrument Instrument, float Start, float Seconds, float Hz, float EndHz, float Gain);

/// <summary>A sound or tune as its recipe file gives it. docs/sound.md describes the format.</summary>
internal sealed class Recipe
{
    private const float RoomTailSeconds = 0.5f;

    private float _beatSeconds = 0.5f;
    private float? _loopSeconds;

    public List<Note> Notes { get; } = [];

    public float Room { get; private set; }

    public float Level { get; private set; } = 1;

    public bool Loops => _loopSeconds is not null;

    /// <summary>
    /// A loop lasts exactly its given beats. Otherwise the note that ends last, release included,
    /// sets the length, and a room adds its tail; this needs at least one note, as Max throws on an
    /// empty list.
    /// </summary>
    public float Seconds =>
        _loopSeconds ?? Notes.Max(note => note.Start + note.Seconds + note.Instrument.Release) + (Room > 0 ? RoomTailSeconds : 0);

    public static Recipe? Read(string path)
    {
        if (Resources.LoadText(path) is not { } text)
            return null;
        var recipe = new Recipe();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries).Where(line => line is [not '#', ..]))
        {
            // The other recipe, from the same folder, replaces this one entirely, including any
            // lines already read.
            if (line.Split(' ') is ["same", var other])
                return Read(path[..(path.LastIndexOf('/') + 1)] + other);
            recipe.ReadLine(line);
        }
        return recipe;
    }

    /// <summary>The recipe that a path names after following its "same" lines, or null when there is none.</summary>
    public static string? Origin(string path)
    {
        if (Resources.LoadText(path) is not { } text)
            return null;
        var other = text.Split('\n', StringSplitOptions.TrimEntries).Select(line => line.Split(' '))
            .FirstOrDefault(words => words is ["same", _])?[1];
        return other is null ? path : Origin(path[..(path.LastIndexOf('/') + 1)] + other);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A frequency, given as a number or as a note such as "A4", "F#3" or "Bb2".</summary>
    private static float Pitch(string text)
    {
        if (char.IsDigit(text[0]))
            return Number(text);
        // The index in the string is the semitone above C, and the last character is a one-digit
        // octave. F#3 gives 5 + 1 - 12 = -6, which is 15 semitones below A4, or about 185 Hz.
        var semitone = "C D EF G A B".IndexOf(text[0]) + text[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (text[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    private void ReadLine(string line)
    {
        var halves = line.Split(':');
        var words = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            case ["tempo", var beatsAMinute]: _beatSeconds = 60 / Number(beatsAMinute); break;
            case ["loop", var beats]: _loopSeconds = Number(beats) * _beatSeconds; break;
            case ["room", var amount]: Room = Number(amount); break;
            case ["level", var level]: Level = Number(level); break;
            default:
                // Each option must be written name=value and appear only once in its line, or this
                // throws.
                var options = words[1..].Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
                AddNotes(Instrument.Named(words[0]), options, halves.ElementAtOrDefault(1));
                break;
        }
    }

    private void AddNotes(Instrument instrument, Dictionary<string, string> options, string? pattern)
    {
        float Option(string name, float usual) => options.TryGetValue(name, out var text) ? Number(text) : usual;

        // "800>200" slides from 800 to 200 Hz, while a single pitch serves as both start and end.
        var slide = options.GetValueOrDefault("hz")?.Split('>').Select(Pitch).ToArray() ?? [instrument.Hz];
        var first = new Note(instrument, Option("at", 0) + Option("beat", 0) * _beatSeconds, Option("for", instrument.Seconds),
            slide[0], slide[^1], Option("gain", 1));
        var step = Option("step", 0.5f) * _beatSeconds;
        var steps = pattern?.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        List<Note> phrase = steps is null ? [first] : Phrase(first, steps, step);

        // By default the repeats follow without a gap: 8 steps of 0.25 s come round every 2 s.
        var (every, grow, scatter) = (Option("every", step * (steps?.Length ?? 1)), Option("grow", 1), Option("scatter", 0));
        // Seeded with the count of notes so far, so that a recipe scatters alike at each reading.
        var chance = new Random(Notes.Count);
        for (var time = 0; time < Option("times", 1); time++)
        {
            // Scatter loosens the repeats, never the first hit, which is when the sound was asked for.
            var (delay, detune) =
                (every * (time + scatter * chance.NextSingle()), 1 + scatter * (chance.NextSingle() - 0.5f) / 2);
            if (time == 0)
                delay = 0;
            Notes.AddRange(phrase.Select(note => note with
            {
                Start = note.Start + delay,
                Hz = note.Hz * detune,
                EndHz = note.EndHz * detune,
                Gain = note.Gain * MathF.Pow(grow, time),
            }));
        }
    }

    private static List<Note> Phrase(Note first, string[] steps, float step)
    {
        var notes = new List<Note>();
        for (var i = 0; i < steps.Length; i++)
        {
            // Counts the dashes that follow. With a step of 0.25 s, "C4 - -" is held for 3 steps
            // and sounds for 2.9 * 0.25 = 0.725 s, which leaves a short gap before the next note.
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            var note = first with { Start = first.Start + i * step };
            // Hits keep the line's own pitch and length; only their gain differs.
            if (steps[i] is "x" or "o")
                notes.Add(note with { Gain = note.Gain * (steps[i] == "x" ? 1 : 0.45f) });
            else if (steps[i] is not ("." or "-"))
                notes.AddRange(steps[i].Split('+').Select(Pitch)
                    .Select(hz => note with { Seconds = (held - 0.1f) * step, Hz = hz, EndHz = hz }));
        }
        return notes;
    }
}
