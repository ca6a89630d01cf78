using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DiamondYears.Battles;

/// <summary>
/// The match wrappers of a club's roster, found once and kept while the roster, its players' ids and the wrappers stay
/// as they are. Every match of the world gathers both rosters, and finding each wrapper anew was a good part of that.
/// </summary>
internal sealed class RosterWrappers
{
    private static readonly ConditionalWeakTable<List<IPlayer>, RosterWrappers> s_byRoster = new();

    private IPlayer[] _members = [];
    private int[] _ids = [];
    private BaseballBattlePlayer?[] _wrappers = [];
    private int _wrapperRevision = -1;

    /// <summary>The wrapper of each member, in roster order; null for a member who has none. None of them is wiped.</summary>
    public static ReadOnlySpan<BaseballBattlePlayer?> Of(List<IPlayer> roster)
    {
        var kept = s_byRoster.GetValue(roster, static _ => new RosterWrappers());
        var wrappers = NpcPlayerManager.Instance;
        if (!kept.Fits(roster, wrappers.WrapperRevision))
        {
            kept.Find(roster, wrappers);
        }

        return kept._wrappers;
    }

    // Nearly every member is computer-run: his id is asked of the sealed class, not through the interface.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IdOf(IPlayer member) => member is NPCPlayer npc ? npc.GetID() : member.GetID();

    private bool Fits(List<IPlayer> roster, int wrapperRevision)
    {
        var members = CollectionsMarshal.AsSpan(roster);
        if (wrapperRevision != _wrapperRevision || members.Length != _members.Length)
        {
            return false;
        }

        for (var place = 0; place < members.Length; place++)
        {
            if (members[place] != _members[place] || IdOf(members[place]) != _ids[place])
            {
                return false;
            }
        }

        return true;
    }

    private void Find(List<IPlayer> roster, NpcPlayerManager wrappers)
    {
        _members = [.. roster];
        _ids = [.. _members.Select(IdOf)];
        _wrappers = [.. _ids.Select(wrappers.FindBaseballBattlePlayer)];
        _wrapperRevision = wrappers.WrapperRevision;
    }
}
