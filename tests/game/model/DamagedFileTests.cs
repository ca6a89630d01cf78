/*
 * Damages save files on disk, starts the game again and checks what is still playable, what is
 * rebuilt and what is kept for rescue. StartAgainAfter takes the action that changes the files and
 * returns the toasts, which some tests read only after a Runtime.Step. Inflict does the damage and
 * returns the bytes it left behind, and these are later compared with the untouched file or,
 * through AssertKept, with its ".damaged" copy.
 */
using static DiamondYears.Tests.Records.SavedCareer;

namespace DiamondYears.Tests.Records;

public sealed class DamagedFileTests
{
    public enum Damage
    {
        Cut,
        Garbled,
        Zeroed,
        Empty,
        Missing,
    }

    /// <summary>
    /// Every member of the enum becomes a test case. A new member also needs its own branch in
    /// Inflict, or it would be treated like Missing.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_slot_is_left_untouched_and_the_others_stay_in_play(Damage damage)
    {
        using var game = new SavedCareer();
        game.BeginAnother();
        byte[]? damaged = null;

        var toasts = game.StartAgainAfter(() => damaged = Inflict(damage, game.PathOf(Slot1)));

        Assert.False(GameManager.Instance.Login(1));
        // The refused login must leave slot 2 as the current one.
        Assert.Equal(2, game.Slots.RecordId);
        Assert.True(GameManager.Instance.Login(2));
        // Starting another career and stepping the runtime gives the game occasion to write, which
        // must not touch the damaged file.
        game.BeginAnother();
        Runtime.Step();
        Assert.Contains(Texts.Common("SaveSlotUnreadable"), toasts);
        Assert.Null(game.Slots.GetPlayerMiniSaveData(1));
        // For Missing the expected value is null, so the file must not have been created again
        // either.
        Assert.Equal(damaged, File.Exists(game.PathOf(Slot1)) ? game.BytesOf(Slot1) : null);
    }

    [Fact]
    public void A_slot_is_back_in_play_once_its_file_is_whole_again()
    {
        using var game = new SavedCareer();
        game.BeginAnother();
        // The good bytes are read before the damage, so that they can be put back for the second
        // start.
        var whole = game.BytesOf(Slot1);
        game.StartAgainAfter(() => Inflict(Damage.Cut, game.PathOf(Slot1)));
        Assert.Equal([2], game.Slots.GetRecords());
        GameManager.Instance.Login(2);

        game.StartAgainAfter(() => File.WriteAllBytes(game.PathOf(Slot1), whole));

        Assert.Equal([1, 2], game.Slots.GetRecords());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_slot_list_is_kept_and_rebuilt_from_the_slot_files(Damage damage)
    {
        using var game = new SavedCareer();
        game.BeginAnother();
        byte[]? damaged = null;

        game.StartAgainAfter(() => damaged = Inflict(damage, game.PathOf(SlotList)));

        Assert.Equal([1, 2], game.Slots.GetRecords());
        // Slots 1 and 2 exist, so the rebuilt list must hand out 3 next.
        Assert.Equal(SaveConst.id + 3, game.Slots.CreateNewChar());
        AssertKept(damaged, game, SlotList);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_achievements_are_kept_and_the_game_starts_without_them(Damage damage)
    {
        using var game = new SavedCareer();
        byte[]? damaged = null;

        var toasts = game.StartAgainAfter(() => damaged = Inflict(damage, game.PathOf(Achievements)));

        // A copy is announced only when there were bytes to copy. The pattern is false for Empty
        // and also for the null of Missing.
        Assert.Equal(damaged is { Length: > 0 }, toasts.Any(toast => toast.Contains(Achievements + ".damaged-1")));
        Assert.True(GameManager.Instance.Login(1));
        Assert.NotNull(game.JsonOf(Achievements)["achievementSave"]);
        AssertKept(damaged, game, Achievements);
    }

    /// <summary>
    /// The lists name no slot, only slot 2, or all four without the remaining fields. The flag
    /// chooses between the game's own way of saving and plain text, and both must be read.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("{}", false)]
    [InlineData("""{"records":[2],"recordIndex":2,"lastPlayed":2}""", true)]
    [InlineData("""{"records":[1,2,3,4]}""", true)]
    public void A_slot_list_that_forgets_a_slot_file_lists_it_again_for_good(string list, bool encrypted)
    {
        using var game = new SavedCareer();
        for (var more = 0; more < 3; more++)
            game.BeginAnother();

        game.StartAgainAfter(() =>
        {
            var config = Newtonsoft.Json.JsonConvert.DeserializeObject<SaveConfig>(list);
            if (encrypted)
                GameSave.Instance.Save(SlotList, config);
            else
                File.WriteAllText(game.PathOf(SlotList), list);
        });

        Assert.Equal([1, 2, 3, 4], game.Slots.GetRecords());
        // All four slots found on disk must also fit into the initial and unlocked ones together.
        Assert.True(SaveConst.InitialSaveCount + game.Slots.GetUnlockedCount() >= 4);
        game.BeginAnother();
        // A restart with no change to the files shows that the repaired list was written to disk
        // and not only held in memory.
        game.StartAgainAfter(() => { });
        Assert.Equal([1, 2, 3, 4, 5], game.Slots.GetRecords());
    }

    [Fact]
    public void A_slot_list_older_than_the_slot_files_never_hands_out_a_used_id()
    {
        using var game = new SavedCareer();
        // This copy knows slot 1 only. After it is put back, the file of slot 2 must still count,
        // so the next id is 3 and not 2.
        var oldList = game.BytesOf(SlotList);
        game.BeginAnother();

        game.StartAgainAfter(() => File.WriteAllBytes(game.PathOf(SlotList), oldList));

        Assert.Equal(SaveConst.id + 3, game.Slots.CreateNewChar());
    }

    [Fact]
    public void A_file_held_for_a_moment_by_another_program_is_not_taken_for_damaged()
    {
        using var game = new SavedCareer();
        // FileShare.None makes other attempts to open the file fail until the thread lets go after
        // about 5 milliseconds. Loading therefore has to wait or try again, not give up at once.
        var holder = File.Open(game.PathOf(Slot1), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        new Thread(() =>
        {
            Thread.Sleep(5);
            holder.Dispose();
        }).Start();

        Assert.NotNull(game.Slots.ReloadRecord(1)?.User);
    }

    /// <summary>
    /// Each case puts a null where the career expects a round or a club: the file can still be
    /// read, but one part of it cannot be loaded.
    /// </summary>
    [Theory]
    [InlineData("Leagues.1011.NowSeason.CourseRound", """{"1":null}""")]
    [InlineData("ClubManagerData.ClubList", "[null]")]
    public void A_career_that_loads_only_in_part_is_copied_before_it_is_saved_over(string part, string broken)
    {
        using var game = new SavedCareer();
        var toasts = game.StartAgainAfter(() =>
        {
            var career = game.JsonOf(Slot1);
            career.SelectToken(part)?.Replace(Newtonsoft.Json.Linq.JToken.Parse(broken));
            GameSave.Instance.Save(Slot1, career);
        });
        // Read after the restart but before the first save, since these are the bytes that the
        // copy must preserve.
        var original = game.BytesOf(Slot1);

        Assert.True(GameManager.Instance.Login(1));
        game.Slots.SaveRecord(true);
        // The second save must not make another copy, as AssertKept accepts exactly one, nor show
        // another toast.
        game.Slots.SaveRecord(true);
        Runtime.Step();

        AssertKept(original, game, Slot1);
        Assert.Equal([Texts.Common("SavePartlyLoaded")], toasts);
    }

    [Fact]
    public void A_career_loads_into_its_own_country_whatever_the_slot_list_looked_at()
    {
        using var game = new SavedCareer("zh-TW", joinClub: false);
        var world = ClubManager.Instance.GetClubs().ConvertAll(club => (club.Id, club.Name));
        game.StartAgainAfter(() => { });
        // The country is switched and a club is requested under it, so club data of the wrong
        // country may be in use before the login. The login has to bring back the clubs of the
        // career's own country.
        LocaleManager.CountryCode = "ja-JP";
        ClubManager.Instance.GetClub(101101);

        GameManager.Instance.Login(1);

        Assert.Equal(world, ClubManager.Instance.GetClubs().ConvertAll(club => (club.Id, club.Name)));
    }

    private static byte[]? Inflict(Damage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Cut keeps about half, rounded down to a multiple of 8: 100 bytes leave 100 / 16 * 8 =
        // 48. Garbled inverts the first 24 bytes and leaves the rest. Zeroed keeps the length, and
        // null stands for a missing file.
        var damaged = damage switch
        {
            Damage.Cut => bytes[..(bytes.Length / 16 * 8)],
            Damage.Garbled => [.. bytes.Select((value, index) => index < 24 ? (byte)~value : value)],
            Damage.Zeroed => new byte[bytes.Length],
            Damage.Empty => [],
            _ => null,
        };
        // The file is removed in every case and written again only if bytes are left, so Missing
        // ends without a file and Empty with one of zero length.
        File.Delete(path);
        if (damaged is not null)
            File.WriteAllBytes(path, damaged);
        return damaged;
    }

    /// <summary>
    /// Expects exactly one copy with the same bytes, or none if the damage left no bytes at all.
    /// </summary>
    private static void AssertKept(byte[]? damaged, SavedCareer game, string file)
    {
        var kept = Directory.GetFiles(game.PathOf(""), file + ".damaged*").Select(File.ReadAllBytes);
        Assert.Equal(damaged is null or [] ? [] : [damaged], kept);
    }
}
