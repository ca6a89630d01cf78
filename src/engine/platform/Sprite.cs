namespace DiamondYears.Engine;

/// <summary>Names a picture. Nothing is loaded until the toolkit draws it.</summary>
public sealed record Sprite
{
    public Sprite(string resourcePath) => Path = Resources.Normalize(resourcePath);

    /// <summary>A resource path or, for <see cref="IsFile"/>, a file's full path.</summary>
    public string Path { get; private init; }

    public bool IsFile => FileWrittenAt is not null;

    /// <summary>Tells a replaced file from the picture that was there before.</summary>
    public DateTime? FileWrittenAt { get; private init; }

    public byte[]? Png { get; private init; }

    /// <summary>Shown when there is no picture at <see cref="Path"/>.</summary>
    public Sprite? Fallback { get; private init; }

    public string Name => IsFile ? System.IO.Path.GetFileNameWithoutExtension(Path) : Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>A picture of the player's own, outside the content folder.</summary>
    public static Sprite FromFile(string file) => new("") { Path = file, FileWrittenAt = File.GetLastWriteTimeUtc(file) };

    /// <summary>A picture that is not stored anywhere yet.</summary>
    public static Sprite FromPng(byte[] png) => new("") { Png = png };

    public Sprite Or(Sprite fallback) => this with { Fallback = Fallback?.Or(fallback) ?? fallback };

    public override string ToString() => Path;
}
