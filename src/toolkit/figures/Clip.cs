namespace DiamondYears.Toolkit;

public enum Mood { Calm, Happy, Focused, Sad, Angry }

/// <summary>A named movement: poses at rising times in seconds, the first at 0. It lasts until the last of them.</summary>
public sealed record Clip(string Name, params (float Time, Pose Pose)[] Keys)
{
    public float Duration => Keys[^1].Time;

    /// <summary>A looping clip should end on the pose that it begins with.</summary>
    public bool Loops { get; init; }

    /// <summary>Moments that the figure announces as it passes them, in order of time.</summary>
    public (float Time, string Name)[] Signals { get; init; } = [];

    /// <summary>What is played afterwards; with none, the last pose is held.</summary>
    public Clip? Then { get; init; }

    public Mood Mood { get; init; }

    /// <summary>A loop through poses at even intervals and back to the first.</summary>
    public static Clip Cycle(string name, float seconds, params Pose[] poses) =>
        new(name, [.. poses.Append(poses[0]).Select((pose, index) => (seconds * index / poses.Length, pose))]) { Loops = true };

    /// <summary>The same movement and signals, faster or slower.</summary>
    public Clip Lasting(float seconds) => this with
    {
        Keys = [.. Keys.Select(key => (key.Time / Duration * seconds, key.Pose))],
        Signals = [.. Signals.Select(signal => (signal.Time / Duration * seconds, signal.Name))],
    };

    public float TimeOf(string signal) => Signals.First(candidate => candidate.Name == signal).Time;

    /// <summary>The pose on a smooth curve through the keys that never overshoots one, so that planted feet stay put.</summary>
    public Pose PoseAt(float time)
    {
        var next = Array.FindIndex(Keys, key => key.Time > time);
        if (next <= 0)
            return Keys[next < 0 ? ^1 : 0].Pose;

        var (before, from, to, after) = (Key(next - 2), Key(next - 1), Key(next), Key(next + 1));
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var values = new float[from.Values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var slope = (to.Values[i] - from.Values[i]) / span;
            var leaving = Tangent((from.Values[i] - before.Values[i]) / (from.Time - before.Time), slope);
            var arriving = Tangent(slope, (after.Values[i] - to.Values[i]) / (after.Time - to.Time));
            values[i] = float.Lerp(from.Values[i], to.Values[i], t * t * (3 - 2 * t))
                + span * t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return Pose.FromChannels(values);
    }

    private static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    // Beyond its ends a loop goes round and any other clip stands still.
    private (float Time, float[] Values) Key(int index)
    {
        if (index < 0)
            return Loops ? (Keys[^2].Time - Duration, Keys[^2].Pose.Channels()) : (-1, Keys[0].Pose.Channels());
        if (index >= Keys.Length)
            return Loops ? (Duration + Keys[1].Time, Keys[1].Pose.Channels()) : (Duration + 1, Keys[^1].Pose.Channels());
        return (Keys[index].Time, Keys[index].Pose.Channels());
    }
}
