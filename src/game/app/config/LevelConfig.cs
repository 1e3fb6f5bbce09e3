/*
 * Holds the level table's rows, which ConfigExcute_Level searches by the level field from the
 * start of the array. Row order therefore matters only where two rows share a level.
 */
namespace Game.Core;

/// <summary>The designed levels.</summary>
public sealed class LevelConfig : ConfigTable<LevelConfigData>;

/// <summary>One level: its targets by colour (0 for none) and its steps.</summary>
public sealed class LevelConfigData
{
    public int level;
    public int everything;
    public int red;
    public int yellow;
    public int blue;
    public int green;
    public int violet;
    public int limitstep;

    /// <summary>0 normal, 1 hard, 2 super hard.</summary>
    public short grade;

    /// <summary>
    /// This and the properties below read and write the public fields directly, so both spellings
    /// show one value and neither checks its range.
    /// </summary>
    public int Level { get => level; set => level = value; }
    public int Everything { get => everything; set => everything = value; }
    public int Red { get => red; set => red = value; }
    public int Yellow { get => yellow; set => yellow = value; }
    public int Blue { get => blue; set => blue = value; }
    public int Green { get => green; set => green = value; }
    public int Violet { get => violet; set => violet = value; }
    public int Limitstep { get => limitstep; set => limitstep = value; }
    public short Grade { get => grade; set => grade = value; }
}
