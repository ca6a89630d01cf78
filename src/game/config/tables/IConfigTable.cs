namespace DiamondYears.Config;

/// <summary>A table or text sheet that fills itself from a text resource.</summary>
public interface IConfigTable
{
    void LoadData(string tableName);
}
