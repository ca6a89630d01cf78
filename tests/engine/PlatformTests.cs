/*
 * Exercises the services that the engine offers a game: random draws, resources, preferences,
 * settings, device identity, web addresses, input and sound. Tests that concern storage write real
 * files in the test's Folder, then call Runtime.Reset on that folder where a restart has to be
 * imitated. Work that belongs to a frame happens only when a test calls Runtime.Step or
 * Runtime.Run, so the order of changes, steps and resets is what each test is about. Failures the
 * engine reports are counted through Errors.
 */
using System.Globalization;
using System.Runtime.Versioning;

namespace DiamondYears.Tests.Engine;

public sealed class PlatformTests : EngineTest
{
    /// <summary>
    /// The second bound is left out, whichever way the range runs: 1 to 4 gives 1, 2, 3 and 4 to 1
    /// gives 4, 3, 2. Equal bounds give that one value.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(4, 1, new[] { 2, 3, 4 })]
    public void Draws_include_their_first_bound_and_repeat_with_the_seed(int from, int to, int[] expected)
    {
        List<int> Draw()
        {
            // Seeding inside the helper restarts the stream, which is why two calls can be equal.
            Rng.Seed(7);
            return [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(from, to))];
        }

        Assert.Equal(expected, Draw().Distinct().Order());
        Assert.Equal(Draw(), Draw());
    }

    // Saves and careers replay a seed's draws, so any change to how a draw is made must show here first.
    [Fact]
    public void A_seed_always_gives_the_same_draws()
    {
        // Seeded once: all the lines below share one stream, so a draw added, removed or moved
        // changes every expectation after it.
        Rng.Seed(7);

        Assert.Equal([0.52434593f, 0.30213898f, 0.9409962f, 0.88322926f], Draws(() => Rng.Value));
        Assert.Equal([0.66368747f, 0.3446067f, 0.3984769f, 0.6046974f], Draws(() => Rng.Value));
        Assert.Equal([0.8114004509881947, 0.08747952929705016, 0.9124129224131536, 0.17018097822017197], Draws(Rng.NextDouble));
        Assert.Equal([994041, 573012, 253801, 801459], Draws(() => Rng.Range(0, 1_000_000)));
        Assert.Equal([1.2224505f, 2.4365768f, -1.164785f, -2.4431415f], Draws(() => Rng.Range(-2.5f, 2.5f)));

        static T[] Draws<T>(Func<T> draw) => [draw(), draw(), draw(), draw()];
    }

    /// <summary>
    /// Either slash works, but letter case must match on every platform. A path with ".." is
    /// refused even when it leads back inside, as "UI/../UI/logo" does.
    /// </summary>
    [Theory]
    [InlineData("UI/logo", true)]
    [InlineData(@"UI\logo", true)]
    [InlineData("ui/logo", false)]
    [InlineData("../Directory.Build", false)]
    [InlineData("UI/../UI/logo", false)]
    public void Resources_are_found_by_exact_path_inside_the_content_folder(string path, bool found) =>
        Assert.Equal(found, Resources.LoadText(path) is not null);

    [Fact]
    public void Preferences_save_themselves_and_clearing_them_keeps_the_device_id()
    {
        var id = Device.Id;
        Preferences.SetString("gone", "x");
        Preferences.DeleteAll();
        Preferences.SetFloat("volume", 0.25f);
        // No call to Save is made: the frame itself has to write the change before the reset.
        Runtime.Step();

        Runtime.Reset(Folder);

        Assert.Equal((0.25f, false, id), (Preferences.GetFloat("volume"), Preferences.HasKey("gone"), Device.Id));
    }

    [Fact]
    public void A_preference_that_cannot_be_written_is_reported_in_a_frame_and_the_next_change_writes_them_all()
    {
        var file = Path.Combine(Folder, "preferences.json");
        // A folder in the file's place makes the write fail on any platform.
        Directory.CreateDirectory(file);
        Preferences.SetInt("first", 1);
        Runtime.Step();
        // Neither an explicit save nor another frame may throw or add a second report while the
        // path stays blocked.
        Preferences.Save();
        Runtime.Step();
        Assert.Single(Errors);

        Directory.Delete(file);
        // Changing "second" must also write "first", whose earlier write failed.
        Preferences.SetInt("second", 2);
        Runtime.Step();
        Runtime.Reset(Folder);

        Assert.Equal((1, 2, 1), (Preferences.GetInt("first"), Preferences.GetInt("second"), Errors.Count));
    }

    [Fact]
    public void Damaged_preferences_start_afresh_and_the_data_folder_overrides_settings()
    {
        // The JSON is cut off inside a string, so the caller's default of 5 must come back instead
        // of an exception.
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{\"cut");
        // Only the first equals sign splits a line, so the value keeps its own: "a=b". A line
        // starting with # sets nothing, and an unknown key reads as empty text.
        File.WriteAllText(Path.Combine(Folder, Settings.FileName), "# note = no\nwindow.renderer = a=b\n");

        Assert.Equal((5, "a=b", ""), (Preferences.GetInt("any", 5), Settings.Get("window.renderer"), Settings.Get("# note")));
    }

    // The game makes 32 hexadecimal digits; the id goes with every request to the wallet, whose server takes 64 KB at most.
    [Theory]
    [InlineData("not an id", 1)]
    [InlineData("a", 70_000)]
    [InlineData("\0", 60 << 20)]
    public void A_device_id_that_the_game_did_not_make_is_replaced_without_reading_it_whole(string text, int repeats)
    {
        var file = Path.Combine(Folder, "device-id");
        using (var writer = File.CreateText(file))
        {
            // Writes in pieces of at most 65,536 repeats, so the largest case never becomes one
            // huge string. For 70,000 the pieces are 65,536 and 4,464.
            for (var written = 0; written < repeats; written += 1 << 16)
                writer.Write(string.Concat(Enumerable.Repeat(text, Math.Min(1 << 16, repeats - written))));
        }
        // The file must be closed before this, so that the next read of the id meets the bad text.
        Runtime.Reset(Folder);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var id = Device.Id;

        // Counts what this thread allocated while fetching the id. One MiB is far less than the 60
        // MiB file would need, so loading it all fails here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The replacement must reach the disk too, with nothing around it, or the next start would
        // make yet another id.
        Assert.Equal(id, File.ReadAllText(file));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_written_over_a_stale_temporary_one_that_anyone_could_open_is_the_owners_alone()
    {
        var file = Path.Combine(Folder, "device-id");
        File.WriteAllText(file + ".tmp", "left over by a write that died");
        // Read and write for owner, group and everyone else. If the stale file were simply reused,
        // these permissions would pass to the finished one.
        File.SetUnixFileMode(file + ".tmp", (UnixFileMode)0b110_110_110);

        // Read only for its side effect: the first use of the id creates the file.
        _ = Device.Id;

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// A culture without a region, such as "fr" or the invariant one, falls back to en-US. A script
    /// is dropped: zh-Hant-TW becomes zh-TW.
    /// </summary>
    [Theory]
    [InlineData("", "en-US")]
    [InlineData("fr", "en-US")]
    [InlineData("es-MX", "es-MX")]
    [InlineData("zh-Hant-TW", "zh-TW")]
    public void The_country_comes_from_the_culture(string culture, string country)
    {
        Device.Culture = new CultureInfo(culture);

        Assert.Equal(country, Device.Country);
    }

    /// <summary>
    /// Checks both the answer given to the caller and what reached the shell, so an address can't
    /// be refused in name yet still be opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("example.com", false)]
    public void Only_web_addresses_are_opened(string address, bool opened) =>
        Assert.Equal((opened, opened), (App.OpenAddress(address), App.Shell.LastOpened is not null));

    [Fact]
    public void The_quickest_click_is_seen_once_as_a_press_and_once_as_a_release()
    {
        // All three events arrive before the first frame. Press and release must then be spread
        // over two frames, and the repeated release must not show as a second Ended.
        Input.Feed.Press();
        Input.Feed.Release();
        Input.Feed.Release();

        var phases = Enumerable.Range(0, 4).Select(_ =>
        {
            Runtime.Step();
            return Input.Touch;
        });

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None, TouchPhase.None], phases);
    }

    [Fact]
    public void Without_a_device_a_clip_still_ends_on_time()
    {
        // The loader throws if it is used, so the clip's stated length of one second has to end
        // the channel, not its samples.
        var channel =
            Mixer.PlayOneShot(new AudioClip("tone", 1, () => throw new InvalidOperationException("Nobody is listening.")));

        Runtime.Run(0.9f);
        Assert.True(channel.IsPlaying);
        Runtime.Run(0.2f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public async Task Sounds_add_up_loop_and_never_clip()
    {
        var (quiet, loud) = (new AudioClip("tone", 1, () => [0.25f, 0.45f]), new AudioClip("blare", 1, () => [0.9f, -0.9f]));
        // Mixing needs the samples at once, so both clips finish loading first.
        await Task.WhenAll(quiet.Samples, loud.Samples);
        // The limiter delays sound by LookAhead samples, so the first four mixed samples come out
        // as the last four of this buffer.
        var output = new float[Limiter.LookAhead + 4];
        Mixer.HasDevice = true;
        new AudioChannel().Play(quiet, loop: true);
        Mixer.PlayOneShot(quiet, volume: 0.5f);
        Mixer.Mix(output);
        // Loop plus one-shot at half volume: 0.25 + 0.125 = 0.375 and 0.45 + 0.225 = 0.675. The
        // one-shot then ends and the loop repeats alone.
        Assert.All(new[] { 0.375f, 0.675f, 0.25f, 0.45f }.Zip(output[^4..]), pair => Assert.Equal(pair.First, pair.Second, 5));

        // Two blares add up to 1.8 before the loop is counted, well beyond full scale.
        Mixer.PlayOneShot(loud);
        Mixer.PlayOneShot(loud);
        Mixer.HasDevice = false;
        Mixer.Mix(output);
        Mixer.Mix(output);

        Assert.All(output, sample => Assert.InRange(sample, -Mixer.Ceiling, Mixer.Ceiling));
    }
}
