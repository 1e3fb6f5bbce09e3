/*
 * Answers whether an event may make an offer now, and for how much. CanShowAndCount first asks
 * Judge for a reason to refuse; without one, Draw takes a value from the coin rule, and Count then
 * hears the result. The interval and cooldown state changes only in Count, so Judge sees what the
 * previous question left. That state is held in the rule object, so each event needs one lasting
 * instance.
 */
namespace RdmNS;

/// <summary>Decides the offers of one event.</summary>
public interface EventPopManager
{
    string GetEventName();

    CanShowResult CanShowAndCount(string currency, bool isFloat, ValueLimit valueLimit);
}

public abstract class BaseEventPopManager(PopRule popRule) : EventPopManager
{
    private readonly CoinRule coinRule = ConfigParser.ParseCoinRule(popRule);

    public string GetEventName() => popRule.eventName;

    public CanShowResult CanShowAndCount(string currency, bool isFloat, ValueLimit valueLimit)
    {
        var result = Judge() is { } reason ? CanShowResult.Fail(reason) : Draw(currency, isFloat, valueLimit);
        Count(result);
        return result;
    }

    /// <summary>Why there is no offer now, or null when there may be one.</summary>
    protected abstract string? Judge();

    /// <summary>Hears of every decision, refusals included.</summary>
    protected abstract void Count(CanShowResult result);

    private CanShowResult Draw(string currency, bool isFloat, ValueLimit valueLimit)
    {
        var value = coinRule.GetValue(valueLimit);
        // A fixed coin rule gives -1 when the tier's range does not reach above its amount. That
        // ends as a refusal here, so it starts no interval or cooldown.
        return value > 0
            ? CanShowResult.Success(currency, isFloat, popRule.pickCondition, coinRule.GetCoinRuleType(), value)
            : CanShowResult.Fail($"block by value {RdmBase.FloatToStirng(value)}");
    }
}

/// <summary>After an offer, refuses a number of questions.</summary>
public sealed class EventWithInterval(PopRule popRule) : BaseEventPopManager(popRule)
{
    private readonly int interval = RdmBase.ParseInt(popRule.param);
    private int coolDown;

    public override string ToString() => $"EventWithInterval[event:{GetEventName()} interval:{interval}]";

    protected override string? Judge() => coolDown == 0 ? null : $"block by interval {coolDown}";

    protected override void Count(CanShowResult result)
    {
        // With an interval of 3, an offer sets 3, the next three questions are refused at 3, 2 and
        // 1, and the fourth may pass.
        if (result.canShow)
            coolDown = interval;
        else if (coolDown > 0)
            coolDown--;
    }
}

/// <summary>After an offer, refuses for a number of seconds.</summary>
public sealed class EventWithCoolDown(PopRule popRule) : BaseEventPopManager(popRule)
{
    private readonly int interval = RdmBase.ParseInt(popRule.param);
    private long lastTs;

    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    public override string ToString() => $"EventWithCoolDown[event:{GetEventName()} interval:{interval}]";

    protected override string? Judge()
    {
        var now = Now;
        // The comparison is strict: after an offer at second 1000 with an interval of 30, second
        // 1030 is still refused and 1031 passes.
        return now > lastTs + interval ? null : $"block by time {lastTs} {interval} {now}";
    }

    protected override void Count(CanShowResult result)
    {
        if (result.canShow)
            lastTs = Now;
    }
}

/// <summary>Lets a percentage of the questions through.</summary>
public sealed class EventWithRate(PopRule popRule) : BaseEventPopManager(popRule)
{
    private readonly int rate = RdmBase.ParseInt(popRule.param);

    public override string ToString() => $"EventWithRate[event:{GetEventName()} rate:{rate}]";

    protected override string? Judge()
    {
        var roll = Rng.Range(0, 100);
        // At a rate of 30, a roll of 29 passes and a roll of 30 is refused.
        return roll < rate ? null : $"block by rate {roll} {rate}";
    }

    protected override void Count(CanShowResult result)
    {
        // Chance has no memory.
    }
}
