namespace Game.Core;

/// <summary>How the player's place in the ranking drifts.</summary>
public sealed class RankConfig : ConfigTable<RankConfigData>;

/// <summary>One drift: a factor on the place, the best place allowed, and places lost per half hour and by a failure.</summary>
public sealed class RankConfigData
{
    public int dayno;
    public float factormin;
    public float factormax;
    public int highestrank;
    public int timedropmin;
    public int timedropmax;
    public int faildropmin;
    public int faildropmax;

    public int Dayno { get => dayno; set => dayno = value; }
    public float Factormin { get => factormin; set => factormin = value; }
    public float Factormax { get => factormax; set => factormax = value; }
    public int Highestrank { get => highestrank; set => highestrank = value; }
    public int Timedropmin { get => timedropmin; set => timedropmin = value; }
    public int Timedropmax { get => timedropmax; set => timedropmax = value; }
    public int Faildropmin { get => faildropmin; set => faildropmin = value; }
    public int Faildropmax { get => faildropmax; set => faildropmax = value; }
}
