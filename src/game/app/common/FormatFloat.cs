using System.Globalization;

namespace Game;

public enum BigFloatFormat { Scientific, UseLetters, ChineseAndLetters }

/// <summary>A number as a mantissa and a power of ten, written compactly: 12.34K, 1.50ab.</summary>
public struct FormatFloat
{
    private const int MAX_DIGIT_SCALE = 14;
    private const int LongestShiftDown = 4;
    private const string Fixed = "N2";
    private const string LETTERS = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The power that is written "aa"; those below it have names.</summary>
    private const int FirstLetterScale = 15;

    private static readonly string[] Thousands = ["K", "M", "B", "T"];
    private static readonly string[] Myriads = ["万", "亿", "兆"];

    private double _num;
    private double _scale;

    public FormatFloat(double num, int scale = 0)
    {
        (_num, _scale) = (num, scale);
        CutNumber();
    }

    private readonly double Value => _num * Math.Pow(10, _scale);

    /// <summary>The digits before the point, with the sign unless they are 0.</summary>
    public static string GetIntPart(double num) =>
        Math.Abs(num) < 1 ? "0" : Math.Truncate(num).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Brings the mantissa to one digit before the point. A plain fraction stays as it is.</summary>
    public void CutNumber()
    {
        if (Math.Abs(_num) >= 1)
        {
            var extraDigits = GetIntPart(Math.Abs(_num)).Length - 1;
            _scale += extraDigits;
            _num /= Math.Pow(10, extraDigits);
        }
        else if (_scale > 0 && _num != 0)
        {
            while (Math.Abs(_num) < 1)
                (_num, _scale) = (_num * 10, _scale - 1);
        }
    }

    /// <summary>Moves the value to another power of ten; one too small to show there becomes 0.</summary>
    public void ChangeScale(double newScale)
    {
        var shift = newScale - _scale;
        if (shift < -LongestShiftDown)
            throw new InvalidOperationException("不允许的移位方向。");
        _num = shift > MAX_DIGIT_SCALE ? 0 : _num / Math.Pow(10, shift);
        _scale = newScale;
    }

    public override readonly string ToString() => ToString(BigFloatFormat.UseLetters);

    public readonly string ToString(BigFloatFormat format) => format switch
    {
        _ when !Enum.IsDefined(format) => "",
        _ when _num == 0 => "0",
        BigFloatFormat.Scientific when _scale > 6 => $"{_num.ToString(Fixed)}e{_scale:0}",
        BigFloatFormat.Scientific when _scale > 3 => Value.ToString("0"),
        BigFloatFormat.UseLetters when _scale >= 3 => WithUnit(3, Thousands),
        BigFloatFormat.ChineseAndLetters when _scale > FirstLetterScale => WithUnit(3, Thousands),
        BigFloatFormat.ChineseAndLetters when _scale >= 4 => WithUnit(4, Myriads),
        _ => Value.ToString(Fixed),
    };

    private static string LetterSuffix(int scale)
    {
        var (lead, last) = Math.DivRem((scale - FirstLetterScale) / 3, LETTERS.Length);
        var suffix = LETTERS[last].ToString();
        for (lead++; lead > LETTERS.Length; lead /= LETTERS.Length)
            suffix = LETTERS[lead % LETTERS.Length] + suffix;
        return LETTERS[lead - 1] + suffix;
    }

    /// <param name="step">Powers of ten from one unit to the next.</param>
    private readonly string WithUnit(int step, string[] units)
    {
        var steps = (int)_scale / step;
        var aligned = this;
        aligned.ChangeScale(steps * step);
        return aligned._num.ToString(Fixed) + (steps <= units.Length ? units[steps - 1] : LetterSuffix(steps * step));
    }
}
