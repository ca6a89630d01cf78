using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace DiamondYears.Toolkit;

/// <summary>
/// Finds the picture behind a sprite: a shipped SVG or PNG file, one that a family draws, or a file of the player's.
/// </summary>
public static class Pictures
{
    // A picture of the player's is one that the game wrote, a small square: no more is read than the player may pick.
    private const long LargestOwnPicture = 32 << 20;

    private static readonly Dictionary<string, Func<string, string?>> s_families = [];
    private static readonly Dictionary<Sprite, Artwork?> s_loaded = [];
    private static readonly Dictionary<string, Artwork?> s_parsed = [];

    // A family may draw a name differently for another career's country.
    static Pictures() => Runtime.Resetting += Forget;

    /// <summary>
    /// Lets a generator answer for a folder. It gets the rest of the path and gives SVG text, or null for a name it does
    /// not know. A shipped file of the same path wins.
    /// </summary>
    public static void AddFamily(string folder, Func<string, string?> svgOf)
    {
        s_families[Resources.Normalize(folder).TrimEnd('/') + "/"] = svgOf;
        Forget();
    }

    /// <summary>Has every sprite looked up again.</summary>
    public static void Forget() => s_loaded.Clear();

    public static bool Exists(Sprite sprite) => Find(sprite) is not null;

    /// <summary>
    /// Cuts the middle square out of a PNG or JPEG picture and gives it as a PNG; null when it is no such picture.
    /// </summary>
    public static byte[]? ToSquarePng(byte[] file, int side, long mostPixels = 50_000_000)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        if (image is null || (long)image.Width * image.Height > mostPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var cut = Math.Min(image.Width, image.Height);
        var middle = SKRect.Create((image.Width - cut) / 2f, (image.Height - cut) / 2f, cut, cut);
        surface.Canvas.DrawImage(image, middle, SKRect.Create(side, side),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Encode(surface);
    }

    /// <summary>The picture as a square PNG; null when there is none.</summary>
    public static byte[]? ToPng(Sprite sprite, int side)
    {
        if (Find(sprite) is not { } art)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        art.Draw(surface.Canvas, SKRect.Create(side, side).AspectFit(new(art.Size.X, art.Size.Y)), Color.White);
        return Encode(surface);
    }

    internal static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static Artwork? Find(Sprite sprite)
    {
        if (!s_loaded.TryGetValue(sprite, out var art))
            s_loaded[sprite] = art = Load(sprite) ?? (sprite.Fallback is { } fallback ? Find(fallback) : null);
        return art;
    }

    private static Artwork? Load(Sprite sprite)
    {
        try
        {
            if (sprite.Png is { } png)
                return Decode(png);
            if (sprite.IsFile)
                return File.Exists(sprite.Path) ? Decode(DataFile.ReadAll(sprite.Path, LargestOwnPicture)) : null;
            if (Resources.FileOf(sprite.Path) is { } file)
                return file.EndsWith(".svg", StringComparison.Ordinal) ? Parse(File.ReadAllText(file)) : Decode(file);
            return s_families
                .Where(family => sprite.Path.StartsWith(family.Key, StringComparison.Ordinal))
                .Select(family => family.Value(sprite.Path[family.Key.Length..]))
                .FirstOrDefault(svg => svg is not null) is { } drawn ? Parse(drawn) : null;
        }
        catch (Exception error)
        {
            Log.Error($"The picture {sprite} could not be loaded: {error.Message}");
            return null;
        }
    }

    private static Artwork? Decode(string file) => Decode(File.ReadAllBytes(file));

    private static Artwork? Decode(byte[] file) => SKImage.FromEncodedData(file) is { } image
        ? new(new(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)))
        : null;

    internal static Artwork? Parse(string text)
    {
        if (s_parsed.TryGetValue(text, out var known))
            return known;
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new ShippedTypefaces()];
        return s_parsed[text] = svg.FromSvg(text) is { CullRect: { IsEmpty: false } bounds }
            ? new(new(bounds.Width, bounds.Height), canvas => canvas.DrawPicture(svg.Picture))
            : null;
    }

    /// <summary>Text in a picture is set in the game's own type, whatever family it names.</summary>
    private sealed class ShippedTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width,
            SKFontStyleSlant slant) =>
            Fonts.Shipped(Enum.GetValues<Weight>().MinBy(shipped => Math.Abs((int)shipped - (int)weight)),
                slant != SKFontStyleSlant.Upright);
    }
}
