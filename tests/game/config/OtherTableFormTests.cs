/*
 * Covers two table forms beside the typed CSV tables: reward beans stored as MessagePack columns,
 * and untyped rows whose cells are read by column name and converted on demand. Both kinds are put
 * in the overlay with Ship, so even the binary table lies there under a .csv name. The binary
 * tables must be reloaded with ReloadAll after shipping, whereas the untyped ones are asked for
 * directly. The aliases keep the two managers apart from the typed ConfigManager.
 */
using DiamondYears.Config.Binary;
using DiamondYears.Config.Untyped;
using MessagePack;
using BinaryTables = DiamondYears.Config.Binary.GameDataManager;
using UntypedTables = DiamondYears.Config.Untyped.ConfigManager;

namespace DiamondYears.Tests.Configuration;

public sealed class OtherTableFormTests : ContentFixture
{
    private const string Rewards = "Bin/t_championRewardBean";

    [Fact]
    public void Binary_rewards_are_found_by_id_despite_short_columns_and_unknown_keys()
    {
        // The id column sets the number of rows: three ids against two names give a third reward
        // with a null name, and the key "other" is passed over.
        Ship(Rewards, MessagePackSerializer.ConvertFromJson(
            """{"datas":{"other":[1],"t_rewardName":["Cup","Twin"],"t_id":[4,4,9]},"sheetName":null}""",
            MessagePackSerializerOptions.Standard));
        BinaryTables.ReloadAll();

        Assert.Equal(["Cup", "Twin", null],
            ConfigBean.GetBeanList<t_championRewardBean>()?.Select(reward => reward.t_rewardName));
        // Id 4 occurs twice. The lookup keeps the first reward, the list above still holds both,
        // and the clash is logged once.
        Assert.Equal("Cup", ConfigBean.GetBean<t_championRewardBean, int>(4)?.t_rewardName);
        // With ignoreErrLog the failed lookup stays out of Errors, so the next assert sees the
        // duplicate alone.
        Assert.Null(ConfigBean.GetBean<t_championRewardBean, int>(5, ignoreErrLog: true));
        Assert.Equal(["Exist duplicate Key: 4 t_championRewardBean"], Errors);
    }

    [Fact]
    public void The_reward_table_is_written_as_maps_in_column_order_and_read_back_compressed()
    {
        var table = new t_championRewardBeanDeserializeProxy { sheetName = "s", datas = new() { t_id = [1] } };
        var bytes = MessagePackSerializer.Serialize(table, t_championRewardContainer.Options);
        Ship(Rewards, bytes);
        BinaryTables.ReloadAll();

        // Unset columns are written as null instead of being left out. The second literal starts
        // with a blank because a raw literal cannot begin with a quote of its own; Trim binds
        // tighter than + and removes the blank from that part only.
        Assert.Equal(
            """{"sheetName":"s","datas":{"t_id":[1],"t_itemId":null,"t_count":null,"t_type":null,"""
                + """ "t_rewardDesc":null,"t_stageDesc":null,"t_rewardName":null}}""".Trim(),
            MessagePackSerializer.ConvertToJson(bytes, t_championRewardContainer.Options));
        Assert.NotNull(ConfigBean.GetBean<t_championRewardBean, int>(1));
    }

    [Fact]
    public void Untyped_rows_are_found_by_their_first_cell()
    {
        Ship("config/bats", "id,name,sizes,sold\n4,a\\nb<br>c,30||32,\n4,twin,1,0");
        var row = UntypedTables.getInstance().getDataRow("bats", 4);

        Assert.NotNull(row);
        // getString turns both the written \n and <br> into line breaks, getKeyString returns the
        // cell as it stands, and the empty sold cell reads as true. This is the first of the two
        // rows with id 4.
        Assert.Equal(("a\nb\nc", @"a\nb<br>c", true), (row.getString("name"), row.getKeyString("name"), row.getBool("sold")));
        // The empty piece in 30||32 is dropped, not read as zero.
        Assert.Equal([30, 32], row.getInt32Array("sizes"));
        Assert.Null(UntypedTables.getInstance().getValue("bats", "name", 5));
    }

    [Fact]
    public void Objects_are_built_from_untyped_rows_and_a_missing_table_is_logged()
    {
        Ship("config/bats", "id,name\n4,Ash\n9,Maple");

        // This manager takes the bare table name, while the one with a key type takes the path
        // with its folder.
        Assert.Equal("Maple", new GameConfigManager<Bat>("bats").getConfig(9)?.Name);
        Assert.Equal("Ash", new GameConfigManager<long, Bat>("config/bats").GetConfig(4)?.Name);
        Assert.Empty(new GameConfigManager<Bat>("absent").getAllConfig());
        Assert.Equal(["GameConfigManager table count <= 0, path: absent"], Errors);
    }

    /// <summary>
    /// Implements both row interfaces so that one class can be built by either manager; FromRow
    /// only forwards to fromRow.
    /// </summary>
    private sealed class Bat : IConfig, IGameConfig
    {
        public int cfg_id { get; private set; }
        public string Name { get; private set; } = "";

        public void fromRow(DataRow row) => (cfg_id, Name) = (row.getInt32("id"), row.getString("name"));

        public void FromRow(DataRow row) => fromRow(row);
    }
}
