/*
 * Keeps one pool for each template name on the manager's canvas, made at the first request. Active
 * is the only record of a loan: lending sets it and returning clears it, so code elsewhere that
 * switches an effect off also frees it.
 */
namespace DiamondYears.Screens;

/// <summary>How to make an effect. Templates of one name share a pool.</summary>
public sealed record EffectTemplate(string Name, Func<Element> Create);

/// <summary>Lends effects out of pools that grow on demand. An inactive effect is free.</summary>
public static class GeneralUtils
{
    private static Canvas Overlay => GEffectManager.Instance.Overlay;

    public static Element CloneObjectFromPool(EffectTemplate template, Vector2 position = default)
    {
        var pool = Overlay.Find(template.Name) as Pool ?? Overlay.Add(new Pool().Named(template.Name));
        var effect = pool.Members.Find(member => !member.Active);
        // Two loans at once make two effects; a third after one has come back reuses that one.
        if (effect is null)
            pool.Members.Add(effect = pool.Add(template.Create()));
        (effect.Active, effect.Name, effect.Rotation) = (true, template.Name, 0);
        effect.WorldPosition = position;
        return effect;
    }

    public static void RecylseToPool(Element target, bool isRestParent)
    {
        if (isRestParent)
            PoolOf(target)?.Add(target);
        target.Active = false;
    }

    /// <summary>
    /// Only drops the effect from the list, so that it is not lent again; destroying it is left to
    /// the caller.
    /// </summary>
    public static void HandleDestoryObj(Element target) => PoolOf(target)?.Members.Remove(target);

    /// <summary>
    /// Searches the member lists, not the parents, so an effect that was moved elsewhere still
    /// finds its pool.
    /// </summary>
    private static Pool? PoolOf(Element effect) =>
        Overlay.Children.OfType<Pool>().FirstOrDefault(pool => pool.Members.Contains(effect));

    private sealed class Pool : Element
    {
        public List<Element> Members { get; } = [];
    }
}
