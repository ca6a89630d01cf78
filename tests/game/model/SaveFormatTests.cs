/*
 * Guards the format of the save files: which keys they hold, whether a career survives a round
 * trip, and how old, empty, missing or damaged files are read. The layout test walks the record
 * types and compares them with the list in SaveKeys. The round trips work on a whole career
 * through SavedCareer, or on a bare player through PackData and LoadData. The tests of the file
 * layer create a FreshProcess first and only then touch the GameSave or RecordLogic singletons and
 * their folder.
 */
using System.IO.Compression;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Record = DiamondYears.Model.Record;

namespace DiamondYears.Tests.Records;

public sealed class SaveFormatTests
{
    [Fact]
    public void Every_record_of_every_file_keeps_its_keys_in_order()
    {
        // Json.NET's contracts give the property names and order that serialization uses,
        // attributes included, so no sample data is needed.
        var resolver = new DefaultContractResolver();
        // Ordinal order does not depend on the machine's culture, and the expected list has to be
        // sorted the same way.
        SortedDictionary<string, string> written = new(StringComparer.Ordinal);
        // Follows lists to their items, dictionaries to their values and records to their members;
        // simple types and null end the walk. A record met twice is walked again and gives the
        // same entry, so a record must not contain itself.
        void Visit(Type? type)
        {
            switch (type is null ? null : resolver.ResolveContract(type))
            {
                case JsonArrayContract list: Visit(list.CollectionItemType); break;
                case JsonDictionaryContract map: Visit(map.DictionaryValueType); break;
                case JsonObjectContract record:
                    var members = record.Properties.Where(member => !member.Ignored).ToList();
                    // Entries go by the type's short name, so two saved types with the same name
                    // would overwrite each other here.
                    written[record.UnderlyingType.Name] = string.Join(' ', members.Select(member => member.PropertyName));
                    members.ForEach(member => Visit(member.PropertyType));
                    break;
            }
        }

        Array.ForEach([typeof(Record), typeof(SaveConfig), typeof(AchievementSaveConfig)], Visit);

        // Splitting on blanks and line feeds and joining with single blanks makes the wrapping of
        // the list irrelevant. The empty piece after the last semicolon is dropped.
        var expected = SaveKeys.ByRecord.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => string.Join(' ', line.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(expected, written.Select(record => $"{record.Key}: {record.Value}"));
    }

    [Theory]
    [InlineData("en-US", 4, 20)]
    [InlineData("zh-TW", 7, 7)]
    [InlineData("ja-JP", 10, 20)]
    public void Saving_loading_and_saving_again_gives_the_same_text(string country, int month, int day)
    {
        using var game = new SavedCareer(country);
        game.PlayTo(2025, month, day);

        // The first log-in notes its own time, for the daily reset.
        game.User.OnLogin();
        game.Slots.SaveRecord(true);
        var before = game.JsonOf(SavedCareer.Slot1);

        game.Reload();
        game.Slots.SaveRecord(true);

        // Loading gives a tournament that has never been held an empty first season.
        var after = game.JsonOf(SavedCareer.Slot1);
        // The path found in the first text picks the same place in the second, where the unheld
        // value is put back. Only the second tree is changed, so the running search is not
        // disturbed.
        foreach (var unheld in before.SelectTokens("ChampionsLeaguesData.*.*.NowSeason").Where(season => !season.HasValues))
            after.SelectToken(unheld.Path)?.Replace(unheld);
        // Comparing text and not tokens makes the order of the keys and the form of the numbers
        // count too.
        Assert.Equal(before.ToString(Formatting.None), after.ToString(Formatting.None));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Every_saved_member_of_the_player_comes_back()
    {
        var next = 0;
        // Empty collections have no values to fill, so both ring sets get an entry before packing.
        var champion = new UserModel { SuperBowlRingSet = [7], ChampionRingSet = [new(1, "Owls", "2031")] };
        var saved = JObject.FromObject(champion.PackData());
        // Loading does not bring these members back, so they keep their packed values and cannot
        // spoil the comparison.
        string[] neverRead =
            ["moveToUSA", "IsRookie", "FirstAchievement", "SecondAchievement", "ClubCurLeagueId", "UserComplectedSeason"];
        foreach (var value in saved.Descendants().OfType<JValue>().Where(value => !neverRead.Contains(value.Path)))
        {
            // The counter gives texts and numbers different values, such as "text 1", 2 and 3.5,
            // so two members swapped in loading would show up. Types are kept, and null stays
            // null. The expert's count gets 3 because loading caps it at 4.
            value.Value = value.Value switch
            {
                null => null,
                bool => true,
                string => $"text {++next}",
                double or float => ++next + 0.5,
                _ => value.Path == "TacticalExpertBuffCount" ? 3L : ++next,
            };
        }

        // These two dictionaries are filled by hand, after the loop so that their values are not
        // replaced.
        saved["KeyEventRecordsStaticsDic"] = JObject.Parse("""{"2":"a no-hitter"}""");
        saved["UserYearRecord"] = JObject.Parse("""{"2025":{"3":12.0}}""");
        var player = new UserModel();

        player.LoadData(saved.ToObject<UserSaveData>()!);

        Assert.Equal(saved.ToString(Formatting.None), JsonConvert.SerializeObject(player.PackData()));
    }

    [Fact]
    public void An_older_file_loads_with_defaults_and_capped_values()
    {
        var player = new UserModel();

        player.LoadData(JsonConvert.DeserializeObject<UserSaveData>(
            """{"id":7,"TacticalExpertBuffCount":7,"KeyEventRecordsStaticsDic":null,"gone":1}""")!);

        // The 7 is capped to 4, and the missing boost gives 0 sessions. Neither the null
        // dictionary nor the unknown key stops the loading.
        Assert.Equal((7, 4, 0), (player.Id, player.TacticalExpertBuffCount, player.TeamBuffService.GetRemainingBuffSessions()));
        Assert.Equal([0, 0, 0], player.DailyPackPurchasedTimes);
    }

    [Fact]
    public void A_statistic_that_is_not_a_number_does_not_stop_a_save()
    {
        using var game = new SavedCareer();
        game.User.Model.EraValue = double.NaN;
        game.User.Model.KbbValue = double.PositiveInfinity;

        // The reload has to write the career before it reads it, and standard JSON has no numbers
        // for these two values.
        game.Reload();

        // The comparison goes through Equals, for which NaN equals NaN; the == operator would say
        // false.
        Assert.Equal((double.NaN, double.PositiveInfinity), (game.User.Model.EraValue, game.User.Model.KbbValue));
    }

    [Fact]
    public void Reading_encrypts_a_plain_file_and_leaves_an_encrypted_one_alone()
    {
        using var process = new FreshProcess();
        var files = GameSave.Instance;
        var path = files.FullPath("clock.json");
        files.SaveData("clock.json", new TimeSaveData { NowTime = 5 });
        Assert.False(files.IsBinaryFile("clock.json"));

        // The first read returns the content and also rewrites the plain file in its encrypted
        // form.
        Assert.Equal(5, files.Get<TimeSaveData>("clock.json")?.NowTime);
        Assert.True(files.IsBinaryFile("clock.json"));

        // The file's time is set far back, so that any write by the second read would show as a
        // newer time.
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
        Assert.Equal(5, files.Get<TimeSaveData>("clock.json")?.NowTime);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void The_reader_tells_empty_missing_and_damaged_files_apart()
    {
        using var process = new FreshProcess();
        var files = GameSave.Instance;
        files.SaveData("empty.json", "");
        files.SaveData("cut", "{");

        Assert.Null(files.Get<Record>("empty.json"));
        // Assert.Throws wants exactly this type, so a missing file must not come out as the
        // derived FileNotFoundException.
        Assert.StartsWith("文件读取失败: ", Assert.Throws<IOException>(() => files.Get<Record>("none.json")).Message);
        Assert.StartsWith("JSON 解析失败: ", Assert.Throws<InvalidDataException>(() => files.Get<Record>("cut")).Message);
    }

    [Fact]
    public void A_record_that_cannot_be_written_leaves_no_file()
    {
        using var process = new FreshProcess();
        List<object> loop = [];
        // A list that contains itself makes Json.NET throw in the middle of serializing.
        loop.Add(loop);

        Assert.ThrowsAny<JsonException>(() => GameSave.Instance.Save("Save9.json", loop));

        Assert.False(File.Exists(GameSave.Instance.FullPath("Save9.json")));
    }

    [Fact]
    public void The_folder_tools_see_only_records_and_zip_them_as_stored()
    {
        using var process = new FreshProcess();
        RecordLogic.SaveData("a", "x", new TimeSaveData());
        RecordLogic.SaveData("a/b", "z", new TimeSaveData());
        RecordLogic.CreateFile(RecordLogic.MakeFileDirWithoutExt("a", "y.txt"));

        // Turning null into an empty array makes a missing zip fail here, as an empty stream is no
        // valid archive.
        using var zip = new ZipArchive(new MemoryStream(RecordLogic.ZipDirectory("a", "me") ?? []));

        // The listing covers one folder only and leaves out the text file and the subfolder, while
        // the zip also takes in the subfolder's record.
        Assert.Equal(["x"], RecordLogic.ListDir("a"));
        Assert.Equal(
            [RecordLogic.Md5FilePath("me", "a", "x"), RecordLogic.Md5FilePath("me", "a/b", "z")],
            zip.Entries.Select(entry => entry.Name));
        RecordLogic.ClearAllStorage();
        // A cleared folder is answered with null and not with an empty list.
        Assert.Null(RecordLogic.ListDir("a"));
    }
}
