namespace DiamondYears.Config;

/// <summary>The base of every table row. A row's members are named as its table's columns.</summary>
public class BaseConfig
{
    // A field, so that a row with an "ID" property of its own receives the cell in both.
    public int id;
}
