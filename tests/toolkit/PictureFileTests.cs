using System.Runtime.Versioning;
using SkiaSharp;

namespace DiamondYears.Tests.Toolkit;

public sealed class PictureFileTests : ToolkitTest
{
    // A club's picture lies in the data folder like any file of the game: a link there is not followed, and a pipe or
    // a device is not read, so nothing else can be shown in its place or hold the screen that draws it.
    [Theory]
    [InlineData("plain", true)]
    [InlineData("link", false)]
    [InlineData("pipe", false)]
    [InlineData("endless", false)]
    [UnsupportedOSPlatform("windows")]
    public async Task Only_a_plain_file_of_the_players_is_drawn_as_their_picture(string kind, bool drawn)
    {
        if (OperatingSystem.IsWindows())
            return;

        var elsewhere = Path.Combine(Folder, "elsewhere.png");
        File.WriteAllBytes(elsewhere, Png());
        var icon = Path.Combine(Folder, "icon.png");
        switch (kind)
        {
            case "plain":
                File.Copy(elsewhere, icon);
                break;
            case "link":
                File.CreateSymbolicLink(icon, elsewhere);
                break;
            case "pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [icon]))
                    made.WaitForExit();
                break;
            case "endless":
                File.CreateSymbolicLink(icon, "/dev/zero");
                break;
        }

        var looking = Task.Run(() => Pictures.Exists(Sprite.FromFile(icon)));
        Assert.Same(looking, await Task.WhenAny(looking, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(drawn, await looking);
    }

    private static byte[] Png()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(SKColors.Red);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
