namespace DiamondYears.ContentGen;

/// <summary>Names the clubs of one country from a section of lists/places.txt, giving each a town of its own.</summary>
internal sealed class ClubNames
{
    private readonly string _places;
    private readonly Dice _dice;
    private readonly Queue<string> _towns;
    private readonly Dictionary<int, string> _homeTowns = [];

    public ClubNames(string places, string country)
    {
        _places = places;
        _dice = new Dice($"clubs of {country}");
        _towns = new(_dice.Shuffled(List("start").SelectMany(start => List("end").Select(end => start + end)).Distinct()));
    }

    public string Name(Competition league, int number) =>
        league.Level == Level.Professional ? Professional("pro", _towns.Dequeue(), number) : School(league);

    /// <summary>In a country's own professional leagues, a club and its second team share their town.</summary>
    public string HomeName(Competition league, int number)
    {
        if (league.Level != Level.Professional)
            return School(league);

        if (!_homeTowns.TryGetValue(number, out var town))
            _homeTowns[number] = town = _towns.Dequeue();
        return Professional(league.Id == Competitions.HomeTopLeague ? "pro" : "farm", town, number);
    }

    private string School(Competition league) =>
        _dice.Pick(List(league.Level == Level.College ? "college" : "high")).Replace("{town}", _towns.Dequeue());

    private string Professional(string form, string town, int number) =>
        List(form)[0].Replace("{town}", town).Replace("{nickname}", List("nickname")[number - 1]);

    private IReadOnlyList<string> List(string key) => WordLists.Places[_places, key];
}
