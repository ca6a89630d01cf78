namespace DiamondYears.Config;

/// <summary>The club pictures that the player has supplied, kept in the data folder.</summary>
internal static class CustomClubIcon
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    private static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8, 0xFF];

    public static Sprite? Load(string iconId)
    {
        var file = $"{App.DataFolder}{ResPath.CUSTOMIZE_CLUB_ICON_PATH}{iconId}.png";
        if (IsPlainFileName(iconId) && IsPicture(file))
            return Sprite.FromFile(file);

        Log.Info("啥都没读取到");
        return null;
    }

    // The id comes from a save file, which anyone can edit: it must not lead out of the icon folder.
    private static bool IsPlainFileName(string name) => name.IndexOfAny(['/', '\\', ':']) < 0 && !name.Contains("..");

    private static bool IsPicture(string file)
    {
        if (!File.Exists(file))
            return false;

        try
        {
            using var picture = DataFile.OpenRead(file);
            var start = new byte[PngSignature.Length];
            ReadOnlySpan<byte> bytes = start.AsSpan(0, picture.ReadAtLeast(start, start.Length, throwOnEndOfStream: false));
            return bytes.StartsWith(PngSignature) || bytes.StartsWith(JpegSignature);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
