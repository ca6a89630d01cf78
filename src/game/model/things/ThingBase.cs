namespace DiamondYears.Model;

/// <summary>Something that can be given to the user's player or taken from him.</summary>
public interface IThing
{
    void Give();
    void Cost();

    /// <summary>Whether the player can pay it.</summary>
    bool Check();
}

/// <summary>One reward or cost of a random event.</summary>
public abstract class ThingBase(int id, string name, int num) : IThing
{
    /// <summary>The <see cref="ThingType"/>.</summary>
    public int Id { get; } = id;

    public string Name { get; protected set; } = name;

    /// <summary>The count as the table has it; for some kinds a multiple or a percentage.</summary>
    public int Num { get; set; } = num;

    protected static User Owner => User.Instance;

    public abstract void Give();

    public abstract void Cost();

    public virtual bool Check() => true;

    /// <summary>The amount to show.</summary>
    public virtual long GetNum() => Num;
}
