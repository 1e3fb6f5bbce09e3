namespace Game.Core;

/// <summary>The arithmetic of the simulated ranking.</summary>
public static class RankRules
{
    private const int WorstPlace = 8999;
    private const int DaysOfWeek = 7;
    private const int DropPeriodSeconds = 1800;

    /// <summary>Rows up to this one serve the refreshes of a week's first day; the rest serve one day each.</summary>
    private const int LastFirstDayRow = 6;

    /// <summary>The row of the drift table for one of a day's refreshes.</summary>
    public static int RowIndex(int daysIntoWeek, int rankCount, int rows)
    {
        var index = daysIntoWeek is 0 or >= DaysOfWeek
            ? Math.Min(LastFirstDayRow, rankCount - 1)
            : LastFirstDayRow + daysIntoWeek;
        return Math.Clamp(index, 0, rows - 1);
    }

    /// <summary>The next place: better by the row's factor, worse for a failure and for the time away.</summary>
    public static int Drift(RankConfigData row, int place, long secondsIdle, bool success, float levelDiamond)
    {
        var factor = Rng.Range(row.factormin, row.factormax);
        if (!success)
            place += Rng.Range(row.faildropmin, row.faildropmax);

        var dropped = place + secondsIdle / DropPeriodSeconds * Rng.Range(row.timedropmin, row.timedropmax);
        var drifted = MathF.Round(factor * dropped);
        if (levelDiamond == 0)
            drifted -= Rng.Range(30, 50);
        return (int)Math.Clamp(drifted, row.highestrank, WorstPlace);
    }

    /// <summary>The diamonds that a place wins at the end of the week.</summary>
    public static float Prize(int place) => place switch
    {
        1 => 100000,
        2 => 60000,
        3 => 40000,
        4 => 30000,
        5 => 20000,
        <= 10 => 10000,
        <= 100 => 5000,
        _ => 1000,
    };
}
