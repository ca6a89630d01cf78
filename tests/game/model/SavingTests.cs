/*
 * Checks when a career, the slot list and the achievements reach the disk, and what happens when
 * writing fails or a career is left or deleted. A save is either made at once with
 * SaveRecord(true), requested with SaveRecord() and run after a delay, or started on the worker
 * with SaveRecordImpl(false). Tests change something in memory, let game time pass through
 * SavedCareer's helpers and then read the decrypted files. Failures come from blocking one file's
 * writes, and the returned action lifts the block.
 */
using DiamondYears.Harness;
using static DiamondYears.Tests.Records.SavedCareer;

namespace DiamondYears.Tests.Records;

public sealed class SavingTests : IDisposable
{
    private readonly SavedCareer _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_request_soon_after_a_save_is_postponed_whatever_the_wall_clock_does()
    {
        // This save starts the waiting time, so the request below comes too soon and is put off.
        _game.Slots.SaveRecord(true);
        // If the delay were measured by the wall clock, going back an hour would stretch it far
        // beyond the few seconds allowed here.
        Clock.UtcNow = Clock.UtcNow.AddHours(-1);
        _game.User.Money = 777;

        _game.Slots.SaveRecord();
        Runtime.Run(2.9f);
        Assert.False(_game.Slots.isSaving);
        Assert.NotEqual(777, _game.MoneyIn(Slot1));

        _game.LetSaveRun();
        Assert.Equal(777, _game.MoneyIn(Slot1));
    }

    [Fact]
    public void The_worker_gets_a_copy_that_later_play_cannot_reach()
    {
        _game.PlayTo(2025, 4, 5);
        _game.Slots.SaveRecord(true);
        // Taken right after the save, so the packed record and the text on disk describe the same
        // moment.
        var packed = _game.Slots.GetRecord(1);
        var written = _game.TextOf(Slot1);

        _game.PlayTo(2025, 5, 30);
        GameManager.Instance.Logout(isReborn: false);

        // Eight more weeks of play and a logout lie in between; a list shared with the live career
        // would make the texts differ.
        Assert.Equal(written, Newtonsoft.Json.JsonConvert.SerializeObject(packed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_during_a_running_write_still_saves_the_last_change(bool quitting)
    {
        _game.Slots.SaveRecordImpl(false);
        Assert.True(_game.Slots.isSaving);
        // The running write was packed before this change, so leaving must not count it as the
        // last save.
        _game.User.Money = 4242;

        if (quitting)
            Runtime.Quit();
        else
            _game.BeginAnother();

        // Slot1 is still the career that was left; the one begun after it has a file of its own.
        Assert.Equal(4242, _game.MoneyIn(Slot1));
    }

    [Fact]
    public void Achievements_reach_the_disk_after_the_frame_that_changed_them_and_the_last_change_wins()
    {
        var superfan = AchievementManager.Instance.AchievementDic[AchievementConst.BaseBallAchievement.Superfan];

        superfan.SetProgress(100);
        // Two changes fall into one frame and a third into the next, when the first write may
        // still be running; only 300 may remain.
        superfan.SetProgress(200);
        Runtime.Step();
        superfan.SetProgress(300);
        Runtime.Step();
        AllSaved();

        Assert.Equal(300, SuperfanProgressOnDisk());
    }

    [Fact]
    public void Achievements_changed_just_before_quitting_are_on_disk()
    {
        AchievementManager.Instance.AchievementDic[AchievementConst.BaseBallAchievement.Superfan].SetProgress(123);

        // No frame runs between the change and this call, so quitting has to write the
        // achievements itself.
        Runtime.Quit();

        Assert.Equal(123, SuperfanProgressOnDisk());
    }

    [Fact]
    public void A_failed_write_of_the_achievements_is_told_and_repeated_until_it_lands()
    {
        // Earlier writes are finished first, so that the failure below belongs to this change.
        AllSaved();
        var unblock = _game.BlockWrites(Achievements);

        AchievementManager.Instance.AchievementDic[AchievementConst.BaseBallAchievement.Superfan].SetProgress(77);
        _game.WaitFor(() => _game.Slots.IsFailingToSave);
        Assert.Contains(_game.Errors, line => line.StartsWith("SaveAchievementImpl failed: "));

        // Nothing asks for another save after this, so the write has to be repeated without a
        // request.
        unblock();
        AllSaved();
        Assert.Equal(77, SuperfanProgressOnDisk());
        Assert.False(_game.Slots.IsFailingToSave);
    }

    [Fact]
    public void Nothing_is_saved_while_no_career_is_entered()
    {
        _game.StartAgainAfter(() => { });
        var before = _game.BytesOf(Slot1);

        _game.Slots.SaveRecord(true);
        // Initializing the user and loading a slot put data in memory but do not count as entering
        // a career, so the saves after them must leave the file alone.
        _game.User.InitData(false);
        _game.Slots.LoadUserRecord(1);
        _game.Slots.SaveRecord(true);
        _game.Slots.SaveRecord();
        _game.LetSaveRun();

        Assert.Equal(before, _game.BytesOf(Slot1));
        Assert.Empty(_game.Faults);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_tells_the_player_once_and_is_repeated()
    {
        var toasts = _game.ListenForToasts();
        var before = _game.BytesOf(Slot1);
        // The block is a folder named like the file plus .tmp, which gets in the way because the
        // game writes under that name first; the finished file is not touched.
        var unblock = _game.BlockWrites(Slot1);
        _game.User.Money = 31;

        _game.Slots.SaveRecord(true);
        // Time for further attempts passes while the block stands, yet the list of toasts below
        // may hold only one.
        _game.LetSaveRun();
        Runtime.Step();

        Assert.Equal(before, _game.BytesOf(Slot1));
        Assert.Equal([Texts.Common("SaveFailed")], toasts);
        Assert.Contains(_game.Errors, line => line.StartsWith("SaveRecordImpl failed: "));

        unblock();
        _game.LetSaveRun();
        Assert.Equal(31, _game.MoneyIn(Slot1));
    }

    [Fact]
    public void A_career_left_while_the_disk_is_full_is_kept_until_it_can_be_written()
    {
        var unblock = _game.BlockWrites(Slot1);
        _game.User.Money = 55;

        // The change is not on disk, so reloading has to take the 55 from the copy kept in memory.
        HeadlessGame.Reload();
        Assert.Equal(55, _game.User.Money);

        _game.BeginAnother();
        unblock();
        // By now another career is running, so quitting must also write the one that was left
        // waiting.
        Runtime.Quit();
        Assert.Equal(55, _game.MoneyIn(Slot1));
    }

    [Fact]
    public void Registration_finishes_when_the_slot_list_cannot_be_written()
    {
        var unblock = _game.BlockWrites(SlotList);

        _game.BeginAnother();

        // The new career's own file is written although the list naming it is not; the list
        // follows once the block is lifted.
        Assert.Equal(SaveConst.id + 2, (int?)_game.JsonOf("Save2.json").SelectToken("User.id"));
        unblock();
        _game.LetSaveRun();
        Assert.Equal([1, 2], _game.JsonOf(SlotList)["records"]?.Values<int>());
    }

    [Fact]
    public void A_deleted_career_stays_deleted_and_its_id_is_not_used_again()
    {
        _game.BeginAnother();
        var deletions = _game.Listen(EventConfig.DeleteRecord);
        // One write is running and another is requested when the slot is deleted, and neither may
        // bring the file back.
        _game.Slots.SaveRecordImpl(false);
        _game.Slots.SaveRecord();

        _game.Slots.DeleteRecord(2);
        _game.LetSaveRun();
        _game.BeginAnother();

        Assert.False(File.Exists(_game.PathOf("Save2.json")));
        // The freed number 2 is skipped, so the next career gets 3.
        Assert.Equal([1, 3], _game.Slots.GetRecords());
        Assert.Single(deletions);
    }

    [Fact]
    public void Deleting_everything_leaves_an_empty_folder()
    {
        _game.BeginAnother();
        _game.Slots.SaveRecordImpl(false);

        Assert.True(_game.Slots.DeleteAllRecords());
        GameManager.Instance.LogoutWithDeleteAllRecord();
        // Gives a write that was still under way or pending the time in which it could recreate a
        // file.
        _game.LetSaveRun();

        Assert.Empty(Directory.GetFiles(_game.PathOf("")));
        Assert.Empty(_game.Slots.GetRecords());
    }

    [Fact]
    public void Deleting_everything_says_so_when_a_file_stays_and_lists_only_what_is_left()
    {
        _game.BeginAnother();
        File.Delete(_game.PathOf("Save2.json"));
        // A folder in place of the file cannot be removed by a file deletion, which leaves slot 2
        // behind while slot 1 goes.
        Directory.CreateDirectory(_game.PathOf("Save2.json"));

        Assert.False(_game.Slots.DeleteAllRecords());

        Assert.Equal([2], _game.JsonOf(SlotList)["records"]?.Values<int>());
    }

    [Fact]
    public void A_new_day_clears_the_honor_diamonds_of_every_scene()
    {
        var slots = _game.Slots;
        slots.AddHonorDiamond(40, scene: 1, 5);
        slots.AddHonorDiamond(40, scene: 1, 5);
        slots.AddHonorDiamond(40, scene: 2, 3);
        Assert.Equal(10, slots.GetHonorTodayDiamond(40, 1));

        // The first amount on day 41 resets the daily counts of both scenes, though only scene 1
        // receives anything. The total goes on: 5 + 5 + 1 = 11.
        slots.AddHonorDiamond(41, scene: 1, 1);

        Assert.Equal((1, 0), (slots.GetHonorTodayDiamond(41, 1), slots.GetHonorTodayDiamond(41, 2)));
        Assert.Equal(11, slots.GetHonorTotalDiamond(1));
    }

    [Fact]
    public void A_failed_move_of_the_diamonds_keeps_the_account_that_holds_them()
    {
        _game.Slots.SetAccountId("holder");
        AccountLogin.UserId = "newcomer";
        // With the server gone the move cannot succeed, and the account id must not change before
        // it has.
        _game.StopServer();

        _game.Slots.ChangeAccountId("holder");
        _game.WaitFor(() => _game.LogLines.Contains("Change accountId: failed"));

        Assert.Equal("holder", _game.Slots.GetAccountId());
    }

    private void AllSaved()
    {
        _game.LetSaveRun();
        // The record's write may be over while the achievements are still waiting, so the wait
        // goes on until nothing is left unsaved.
        _game.WaitFor(() => _game.Slots.IsSaved);
    }

    /// <summary>
    /// A missing entry gives -1, which cannot be mistaken for a saved progress of 0.
    /// </summary>
    private int SuperfanProgressOnDisk() => (int?)_game.JsonOf(Achievements)
        .SelectToken($"achievementSave.{AchievementConst.BaseBallAchievement.Superfan}.progress") ?? -1;
}
