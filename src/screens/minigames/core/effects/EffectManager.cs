/*
 * Turns the rows of the effect table into reusable effects and hands them out by id. On enable,
 * Init waits for the table, stores the template of a row and builds its starting copies through
 * CreateEffect. AddEffect and RemoveEffect go through Find, which reads the effect's type from the
 * table, and GetEffect then picks from the pools or the single copies before the effect is played
 * or stopped. The three dictionaries are filled from Init onwards, so a request made before the
 * table has loaded fails.
 */
using System.Collections;
using static DiamondYears.MiniGames.EffectConst;

namespace DiamondYears.MiniGames;

/// <summary>Hands out copies of the effects in the effect table. Every failure is logged and gives null.</summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    private const float RetrySeconds = 2;

    private readonly Dictionary<EffectId, Effect> singleEffects = [];
    private readonly Dictionary<EffectId, List<Effect>> effectPools = [];
    private readonly Dictionary<EffectId, EffectTemplate> effectTemplates = [];

    /// <summary>Holds the free copies and those played at a place; the latest is on top.</summary>
    public Canvas Layer { get; } = new(MiniGameBase.CanvasOrder + 1) { IgnoresInput = true };

    /// <param name="scale">1 is the size at which the effect was drawn.</param>
    /// <param name="rotation">In degrees.</param>
    public Effect? AddEffect(EffectId id, Vector2 position, Action? callBack = null,
        float speed = NOT_SET_SPEED, float scale = NOT_SET_SCALE, float? rotation = null) =>
        Find(id, isStop: false)?.Set(effect => effect.Play(position, callBack, speed, scale, rotation));

    public Effect? AddEffect(EffectId id, Element parent, Action? callBack = null,
        float speed = NOT_SET_SPEED, float scale = NOT_SET_SCALE, float? rotation = null) =>
        Find(id, isStop: false)?.Set(effect => effect.Play(parent, callBack, speed, scale, rotation));

    /// <summary>Stops a playing copy.</summary>
    public Effect? RemoveEffect(EffectId id) => Find(id, isStop: true)?.Set(effect => effect.Stop());

    /// <summary>Takes every copy back, so that none calls into a game that has closed or goes down with its scene.</summary>
    public void StopAll()
    {
        // The query reads the pools while the loop runs, so nothing that Stop sets off may add a
        // copy to them: changing a collection during its enumeration throws.
        foreach (var effect in effectPools.Values.SelectMany(pool => pool).Concat(singleEffects.Values))
            effect.Stop();
    }

    public Effect? GetEffect(EffectId id, EffectType type, bool isStop) => type switch
    {
        EffectType.Multiple => GetPooled(id, isStop),
        EffectType.Single => GetSingle(id, isStop),
        _ => Fail($"EffectTypeError!{type}EffectId:{id}"),
    };

    public Effect? CreateEffect(EffectConfig cfg)
    {
        var id = (EffectId)cfg.id;
        if (!effectTemplates.TryGetValue(id, out var template))
            return Fail($"特效:{cfg.id},预制体不存在");
        switch ((EffectType)cfg.type)
        {
            case EffectType.Multiple:
                effectPools.TryAdd(id, []);
                // An existing pool is kept by TryAdd, and the new copy joins it before it is
                // returned, so later calls can find it.
                return new Effect(cfg, template, Layer).Set(effectPools[id].Add);
            case EffectType.Single:
                // A live copy is returned as it is, so a Single row with a count of 3 still ends
                // up with one copy.
                return singleEffects.GetValueOrDefault(id) is { IsAlive: true } copy
                    ? copy
                    : singleEffects[id] = new Effect(cfg, template, Layer);
            default:
                return Fail($"创建特效错误，特效类型：{cfg.type}不存在！");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(Layer);
    }

    protected override void OnEnable() => StartRoutine(Init());

    private static EffectConfigTable? Table => ConfigManager.Instance.GetTable<EffectConfigTable>();

    private static Effect? Fail(string message)
    {
        Log.Error(message);
        return null;
    }

    private IEnumerator Init()
    {
        while (Table is null)
            yield return Wait.Seconds(RetrySeconds);
        foreach (var row in Table)
        {
            if (EffectTemplate.Load(row.path) is { } template)
                effectTemplates[(EffectId)row.id] = template;
            else
                Log.Error($"Id:{row.id}path:{row.path}预制体不存在");
            // A row needs a count of at least 1 and a template that loads. The first copy is what
            // creates the pool or the single entry, and without it GetPooled and GetSingle fail
            // instead of building one.
            for (var i = 0; i < row.count; i++)
                CreateEffect(row);
        }
    }

    private Effect? Find(EffectId id, bool isStop)
    {
        var failure = isStop ? "移除特效失败，特效：" : "添加特效失败，特效：";
        // A failure further down has already logged its cause, so one bad request can leave two
        // messages: the cause and then this one.
        return Table?.GetConfigByID((int)id) is { } row
            ? GetEffect(id, (EffectType)row.type, isStop) ?? Fail($"{failure}{id}获取失败")
            : Fail($"{failure}{id}配置不存在");
    }

    private Effect? GetPooled(EffectId id, bool isStop)
    {
        if (!effectPools.TryGetValue(id, out var pool))
            return Fail($"MultipleEffectIdError:{id}");
        // Copies that are no longer alive are dropped first, so that the searches below cannot
        // pick one.
        pool.RemoveAll(effect => !effect.IsAlive);
        // With A busy, B free and C busy, adding takes B and removing takes C. When adding finds
        // no free copy, the pool grows by one. "Last" means the newest in the pool, not the one
        // played most recently.
        return pool.FindLast(effect => isStop && effect.Active)
            ?? pool.FindLast(effect => !effect.Active)
            ?? CreateEffect(Tables.Get<EffectConfigTable>().Row((int)id));
    }

    /// <summary>
    /// The order of the cases matters: a dead copy is rebuilt from its own row before its Active
    /// state is looked at, and a busy copy is refused only when it is wanted for playing.
    /// </summary>
    private Effect? GetSingle(EffectId id, bool isStop) => singleEffects.GetValueOrDefault(id) switch
    {
        null => Fail($"SingleEffectIdError:{id}"),
        { IsAlive: false } gone => CreateEffect(gone.cfg),
        { Active: true } when !isStop => Fail($"CurSingleEffectIsActive{id},Please Wait!"),
        var copy => copy,
    };
}
