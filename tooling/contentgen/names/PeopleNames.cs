namespace DiamondYears.ContentGen;

/// <summary>Draws the names of people from a section of lists/people.txt.</summary>
internal static class PeopleNames
{
    /// <summary>Names that all differ; they share no family name while the list has enough of those.</summary>
    public static List<string> Draw(string people, int count, string purpose)
    {
        var dice = new Dice($"{people} {purpose}");
        var families = dice.Shuffled(WordLists.People[people, "family"]);
        var form = WordLists.People[people, "form"][0];
        List<string> names = [];
        while (names.Count < count)
        {
            var name = form
                .Replace("{given}", dice.Pick(WordLists.People[people, "given"]))
                .Replace("{family}", families[names.Count % families.Count]);
            if (!names.Contains(name))
                names.Add(name);
        }
        return names;
    }
}
