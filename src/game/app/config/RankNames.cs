namespace Game.Core;

/// <summary>The names of the ranking's simulated players.</summary>
public sealed class RankNames : ConfigTable<RankNamesData>;

/// <summary>One simulated player.</summary>
public sealed class RankNamesData
{
    public int id;
    public string name = "";

    public int Id { get => id; set => id = value; }
    public string Name { get => name; set => name = value; }
}
