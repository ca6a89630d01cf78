/*
 * Looks a coach's name up by id on each call.
 */
namespace DiamondYears.Model;

/// <summary>A club's coach.</summary>
public sealed class Coach(int id)
{
    public int Id { get; set; } = id;

    public string GetName() => Tables.Get<CoachConfigTable>().GetConfigByID(Id)?.name ?? "Unknown Coach";
}
