namespace Baseball.Server.Proto;

/// <summary>One row of a leaderboard.</summary>
public sealed class RankData
{
    /// <summary>The row's id on the server.</summary>
    public long id { get; set; }

    /// <summary>The ranking id of the career that the row belongs to.</summary>
    public int SaveId { get; set; }

    public int Rank { get; set; }

    public string? Icon { get; set; }

    public string? Name { get; set; }

    public string? NationFlag { get; set; }

    public int Champs { get; set; }

    public int Mvp { get; set; }
}
