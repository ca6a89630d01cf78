namespace DiamondYears.Engine;

/// <summary>Keeps a log line to a length that a reader can take in, whatever a peer or a file puts into it.</summary>
public static class LogLine
{
    /// <summary>The most characters of one line; the rest is cut and marked.</summary>
    public const int Longest = 2_000;

    private const string Cut = "…";

    public static string Bounded(string text, int longest = Longest) =>
        text.Length <= longest ? text : string.Concat(text.AsSpan(0, longest), Cut);

    /// <summary>Raised by <see cref="Writer"/> once the line is full, so that whoever writes it can stop early.</summary>
    public sealed class FullException() : Exception("The log line is full.");

    /// <summary>Collects at most <see cref="Longest"/> characters, then marks the cut and stops the writing.</summary>
    public sealed class Writer : StringWriter
    {
        public override void Write(char value)
        {
            Room(1);
            GetStringBuilder().Append(value);
        }

        public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

        public override void Write(ReadOnlySpan<char> buffer)
        {
            var room = Room(buffer.Length);
            GetStringBuilder().Append(buffer[..room]);
            if (room < buffer.Length)
                Full();
        }

        public override void Write(string? value) => Write(value.AsSpan());

        private int Room(int wanted)
        {
            var room = Math.Min(wanted, Longest - GetStringBuilder().Length);
            if (room <= 0 || _full)
                Full();
            return room;
        }

        private bool _full;

        private void Full()
        {
            if (!_full)
                GetStringBuilder().Append(Cut);
            _full = true;
            throw new FullException();
        }
    }
}
