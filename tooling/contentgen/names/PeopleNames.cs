namespace DiamondYears.ContentGen;

/// <summary>Draws the names of people from a section of lists/people.txt.</summary>
internal static class PeopleNames
{
    private static readonly Dictionary<string, WorldNames> s_world = [];

    /// <summary>Starts a new world, in which no club has taken a name yet.</summary>
    public static void Forget() => s_world.Clear();

    /// <summary>Names that all differ; they share no family name while the list has enough of those.</summary>
    public static List<string> Draw(string people, int count, string purpose)
    {
        var dice = new Dice($"{people} {purpose}");
        var families = dice.Shuffled(WordLists.People[people, "family"]);
        List<string> names = [];
        while (names.Count < count)
        {
            var name = Name(people, dice.Pick(WordLists.People[people, "given"]), families[names.Count % families.Count]);
            if (!names.Contains(name))
                names.Add(name);
        }
        return names;
    }

    /// <summary>
    /// Names for one of the world's clubs: those of <see cref="Draw"/>, but for any that an earlier club has already taken,
    /// which give way to names that nobody has yet while the list can make them. Within the team all still differ.
    /// </summary>
    public static List<string> DrawForClub(string people, int count, string purpose)
    {
        if (!s_world.TryGetValue(people, out var world))
            s_world[people] = world = new WorldNames(people);
        return world.Claim(Draw(people, count, purpose));
    }

    private static string Name(string people, string given, string family) =>
        WordLists.People[people, "form"][0].Replace("{given}", given).Replace("{family}", family);

    /// <summary>
    /// The names that the world's clubs have taken, and every other one that the list can make, shuffled. Those with a
    /// spare given or family name come last, once the others run out, so that adding spares changes only the repeats;
    /// none of them sounds its family name twice, as "Ha Ha-jin" would.
    /// </summary>
    private sealed class WorldNames(string people)
    {
        private readonly HashSet<string> _taken = [];
        private readonly Queue<string> _free = new(new Dice($"{people} players of the world").Shuffled(
            from given in WordLists.People[people, "given"]
            from family in WordLists.People[people, "family"]
            select Name(people, given, family)).Concat(Spares(people)));

        private static List<string> Spares(string people)
        {
            var given = WordLists.People[people, "given"];
            var family = WordLists.People[people, "family"];
            var spareGiven = WordLists.People.Optional(people, "spare-given");
            var spareFamily = WordLists.People.Optional(people, "spare-family");
            return new Dice($"{people} spare players of the world").Shuffled(
                from first in given.Concat(spareGiven)
                from last in family.Concat(spareFamily)
                where spareGiven.Contains(first) || spareFamily.Contains(last)
                where !first.StartsWith(last, StringComparison.Ordinal)
                select Name(people, first, last));
        }

        public List<string> Claim(List<string> team)
        {
            for (var i = 0; i < team.Count; i++)
            {
                if (_taken.Add(team[i]))
                    continue;
                if (NextFree(team) is { } free)
                    team[i] = free;
            }
            return team;
        }

        private string? NextFree(List<string> team)
        {
            while (_free.TryDequeue(out var name))
            {
                if (!team.Contains(name) && _taken.Add(name))
                    return name;
            }
            return null;
        }
    }
}
