namespace DiamondYears.ContentGen;

/// <summary>A country with a club table of its own.</summary>
/// <param name="Table">The end of its table's name.</param>
/// <param name="Places">Its section of lists/places.txt.</param>
/// <param name="Coaches">Its section of lists/people.txt, where its clubs have coaches of their own.</param>
/// <param name="HomeClubs">The clubs in each of its own two professional leagues; 0 when it has none.</param>
internal sealed record Country(string Table, string Places, string? Coaches = null, int HomeClubs = 0)
{
    public static readonly Country[] All =
    [
        new("Japan", "japanese", "japanese", HomeClubs: 30),
        new("Korea", "korean", "korean", HomeClubs: 30),
        new("Taiwan", "taiwanese", "taiwanese", HomeClubs: 6),
        new("China", "chinese", "chinese"),
        new("Hongkong", "hong-kong", "taiwanese"),
        new("Spanish", "spanish", "spanish"),
        new("Mexico", "spanish", "spanish"),
        new("PuertoRico", "spanish", "spanish"),
        new("Venezuela", "spanish", "spanish"),
        new("Panama", "spanish", "spanish"),
        new("Cuba", "spanish", "spanish"),
        new("DominicanRepublic", "spanish", "spanish"),
        new("Colombia", "spanish", "spanish"),
        new("Nicaragua", "spanish", "spanish"),
        new("Canada", "canadian", "canadian"),
        new("UnitedKingdom", "british", "british"),
        new("Australia", "australian", "british"),
        new("NewZeeland", "new-zealand", "british"),
        new("SouthAfrica", "south-african", "south-african"),
        new("Italy", "italian", "italian"),
        new("CzechRepublic", "czech", "czech"),
        new("Israel", "hebrew", "hebrew"),
        new("Singapore", "singaporean"),
        new("Philippine", "filipino"),
        new("Vietnam", "vietnamese"),
        new("Indonesia", "indonesian"),
        new("Thailand", "thai"),
        new("German", "german"),
        new("Sweden", "swedish"),
        new("France", "french"),
        new("Brazil", "brazilian"),
    ];

    /// <summary>Schools are always at home; the professional leagues are abroad, but for a country's own two.</summary>
    public bool IsHome(Club club) =>
        club.League.Level != Level.Professional || (HomeClubs > 0 && club.League.Id >= Competitions.HomeTopLeague);

    public bool Has(Club club) => club.League.Level != Level.Professional || !IsHome(club) || club.Number <= HomeClubs;
}
