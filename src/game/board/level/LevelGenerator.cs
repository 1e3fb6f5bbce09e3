using Game.Pool;

namespace Game.Core;

/// <summary>Makes up the levels that follow the table.</summary>
public static class LevelGenerator
{
    private const int Steps = 15;

    /// <summary>Only a level with this many colour targets is ever marked as hard.</summary>
    private const int GradedColors = 4;

    private static readonly (int Min, int Max) AnyColorTarget = (90, 110);
    private static readonly (int Min, int Max) ColorTarget = (5, 15);
    private static readonly (int Min, int Max) ColorCount = (3, 5);

    public static LevelInfo Generate(int level)
    {
        var info = new LevelInfo(level) { LimitStep = Steps };
        info.DicCondi[(int)ENodeType.EEverything] = Draw(AnyColorTarget);

        List<ENodeType> colors = [ENodeType.EBlue, ENodeType.ERed, ENodeType.EGreen, ENodeType.EViolet, ENodeType.EYellow];
        for (var left = Draw(ColorCount); left > 0; left--)
        {
            var color = Rng.Pick(colors);
            info.DicCondi[(int)color] = Draw(ColorTarget);
            colors.Remove(color);
        }

        return info;
    }

    /// <summary>False for a stored level that lacks the any-colour target or has no steps.</summary>
    public static bool IsPlayable(LevelInfo info) =>
        info.DicCondi.ContainsKey((int)ENodeType.EEverything) && info.LimitStep > 0;

    /// <summary>A generated level in the shape of a row of the table.</summary>
    public static LevelConfigData ToRow(LevelInfo info)
    {
        var everything = info.DicCondi[(int)ENodeType.EEverything];
        return new LevelConfigData
        {
            level = info.Level,
            limitstep = info.LimitStep,
            everything = everything,
            red = Target(ENodeType.ERed),
            yellow = Target(ENodeType.EYellow),
            blue = Target(ENodeType.EBlue),
            green = Target(ENodeType.EGreen),
            violet = Target(ENodeType.EViolet),
            grade = info.DicCondi.Count == GradedColors + 1 ? GradeOf(everything) : default,
        };

        int Target(ENodeType color) => info.DicCondi.GetValueOrDefault((int)color);
    }

    private static short GradeOf(int anyColorTarget) => anyColorTarget switch
    {
        < 95 => 0,
        <= 100 => 1,
        _ => 2,
    };

    private static int Draw((int Min, int Max) range) => Rng.Range(range.Min, range.Max + 1);
}
