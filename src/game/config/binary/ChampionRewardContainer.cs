/*
 * Reads the championship reward table, stored as one list per column, and turns it into one record
 * per row. loadDataFromBin empties both collections, fills the list through ReadRecords, then
 * indexes it by t_id. Failures are logged, not thrown, so after one the table is simply empty.
 */
using System.Collections;
using MessagePack;
using MessagePack.Resolvers;

namespace DiamondYears.Config.Binary;

/// <summary>Holds the records of one binary table, as a list and by id.</summary>
public class BaseContainer
{
    /// <summary>True once a load was tried, whether or not it succeeded.</summary>
    public bool Loaded { get; protected set; }

    /// <summary>
    /// GameDataManager tests the result for the exact List or Dictionary type of the record, so an
    /// override must return that type or lookups miss.
    /// </summary>
    public virtual IList? getList() => null;

    public virtual IDictionary? getMap() => null;

    public virtual void loadDataFromBin()
    {
    }
}

/// <summary>The championship rewards.</summary>
public sealed class t_championRewardContainer : BaseContainer
{
    private const string Resource = "Bin/t_championRewardBean";

    public List<t_championRewardBean> list { get; } = [];
    public Dictionary<int, t_championRewardBean> map { get; } = [];
    public Type BinType => typeof(t_championRewardBean);

    public override IList getList() => list;

    public override IDictionary getMap() => map;

    public override void loadDataFromBin()
    {
        map.Clear();
        list.Clear();
        // Set before reading, so a failed load is not tried again at each lookup; only forceReload
        // repeats it.
        Loaded = true;
        if (Resources.LoadBytes(Resource) is not { Length: > 0 } bytes)
        {
            Log.Error("can not find conf data: t_championRewardBean.bytes");
            return;
        }

        try
        {
            // ReadRecords is no iterator: it deserializes and checks the id column at the call, so
            // its exceptions are raised inside this try.
            list.AddRange(ReadRecords(bytes));
        }
        catch (MessagePackSerializationException error)
        {
            Log.Error($"import data error: t_championRewardBean >>{error}");
        }

        foreach (var record in list)
        {
            // The first record with an id wins in the map; later ones are logged but stay in the
            // list.
            if (!map.TryAdd(record.t_id, record))
                Log.Error($"Exist duplicate Key: {record.t_id} t_championRewardBean");
        }
    }

    private static IEnumerable<t_championRewardBean> ReadRecords(byte[] bytes)
    {
        var proxy = MessagePackSerializer.Deserialize<t_championRewardBeanDeserializeProxy?>(bytes, Options);
        if (proxy?.datas is not { t_id: { } ids } columns)
            throw new MessagePackSerializationException("The table has no id column.");

        // The id column sets the number of rows. A missing or shorter column yields null, or 0 for
        // t_type: with three ids and two types, the third record gets type 0.
        return ids.Select((id, i) => new t_championRewardBean
        {
            t_id = id,
            t_itemId = columns.t_itemId?.ElementAtOrDefault(i),
            t_count = columns.t_count?.ElementAtOrDefault(i),
            t_type = columns.t_type?.ElementAtOrDefault(i) ?? 0,
            t_rewardDesc = columns.t_rewardDesc?.ElementAtOrDefault(i),
            t_stageDesc = columns.t_stageDesc?.ElementAtOrDefault(i),
            t_rewardName = columns.t_rewardName?.ElementAtOrDefault(i),
        });
    }

    /// <summary>The options with which the table is read and written.</summary>
    public static MessagePackSerializerOptions Options { get; } = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(ConfigDataResolver.Instance, BuiltinResolver.Instance))
        .WithCompression(MessagePackCompression.Lz4Block);
}
