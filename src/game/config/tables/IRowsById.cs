namespace DiamondYears.Config;

/// <summary>An id table seen through a base class of its rows, as the club tables of all countries are.</summary>
public interface IRowsById<out T> : IEnumerable<T> where T : BaseConfig
{
    T? GetConfigByID(int id);
}
