/*
 * Keeps balances and progress counters in RdmStore. Each currency has two amounts, the whole
 * balance and the part won at random, and the methods that change cash keep the two in step.
 * Construction counts a start and requests the network time; GetTimeSuccess turns the answer into
 * a local date, and ActiveDay counts it if it is new. ActiveDay saves its own change, while other
 * callers must call Save.
 */
using System.Globalization;

namespace RdmNS;

/// <summary>The player's balances and counters. No change saves by itself: chain it with <see cref="Save"/>.</summary>
public sealed class RdmAchievementManager
{
    /// <summary>
    /// These names are part of the stored keys, so renaming one leaves the values already saved
    /// under it unread.
    /// </summary>
    public const string ACTIVE_DAY = "active_day";
    public const string LAST_DATE = "last_date";
    public const string CASH_AMOUNT = "cash_amount";
    public const string RAND_CASH_AMOUNT = "rand_cash_amount";
    public const string SHOW_AD_NUMBER = "show_ad_number";
    public const string REVIEW_ID = "review_ids";
    public const string CP_LEVEL = "cp_level";
    public const string CP_TOLLGATE = "cp_tollgate";
    public const string OPEN_TIMES = "open_times";

    /// <summary>Counts this start, and asks the server whether it is a new day.</summary>
    public RdmAchievementManager(Component root)
    {
        IncOpenTimes();
        // When the request fails, GetTimeFail only logs, so this start counts no active day.
        RdmApi.GetTimestampFromNetwork(root, GetTimeSuccess, GetTimeFail);
    }

    public float GetCash(string currency) => RdmStore.GetFloat(GetCurrencyKey(currency), 0);

    /// <summary>The part of the balance that came from random offers.</summary>
    public float GetRandCash(string currency) => RdmStore.GetFloat(GetRandCurrencyKey(currency), 0);

    public RdmAchievementManager AddCashWithType(CoinRuleType coinRuleType, string currency, float value)
    {
        RdmStore.AddFloat(GetCurrencyKey(currency), value);
        // A random 5 followed by a fixed 3 makes a balance of 8 with a random part of 5.
        if (coinRuleType == CoinRuleType.Rand)
            RdmStore.AddFloat(GetRandCurrencyKey(currency), value);
        return this;
    }

    /// <summary>Credits a decision. A refusal names no currency and changes nothing.</summary>
    public RdmAchievementManager AddCash(CanShowResult result) =>
        result.currency is null ? this : AddCashWithType(result.coinRuleType, result.currency, result.value);

    public RdmAchievementManager SubCash(string currency, float cash)
    {
        RdmStore.AddFloat(GetCurrencyKey(currency), -cash);
        // Spending is taken from the random part in full, but that part stops at 0. With a balance
        // of 8 and a random part of 5, spending 6 leaves 2 and 0.
        RdmStore.SetFloat(GetRandCurrencyKey(currency), Math.Max(GetRandCash(currency) - cash, 0));
        return this;
    }

    public void ClearCash(string currency)
    {
        // Both amounts go together, because tiers by random cash would otherwise still count money
        // that is gone.
        RdmStore.SetFloat(GetCurrencyKey(currency), 0);
        RdmStore.SetFloat(GetRandCurrencyKey(currency), 0);
    }

    public int GetActiveDay() => RdmStore.GetInt(ACTIVE_DAY, 0);

    public int GetShowAdNumber() => RdmStore.GetInt(SHOW_AD_NUMBER, 0);

    public int GetLevel() => RdmStore.GetInt(CP_LEVEL, 0);

    public int GetTollgate() => RdmStore.GetInt(CP_TOLLGATE, 0);

    public int GetOpenTimes() => RdmStore.GetInt(OPEN_TIMES, 0);

    public void IncShowAdNumber() => RdmStore.AddInt(SHOW_AD_NUMBER, 1);

    public void IncOpenTimes() => RdmStore.AddInt(OPEN_TIMES, 1);

    public void SetLevel(int level) => RdmStore.SetInt(CP_LEVEL, level);

    public void SetTollgate(int tollgate) => RdmStore.SetInt(CP_TOLLGATE, tollgate);

    public RdmAchievementManager SaveReviewID(string reviewID)
    {
        // The comma comes before each ID, so saving a and then b gives ",a,b". A reader must
        // expect an empty first item, and repeated IDs are kept.
        RdmStore.SetString(REVIEW_ID, $"{RdmStore.GetString(REVIEW_ID, "")},{reviewID}");
        return this;
    }

    public Dictionary<string, string> GetAllAchievement() => RdmStore.GetAll();

    public void Save() => RdmStore.Save();

    private static string GetCurrencyKey(string currency) => $"{CASH_AMOUNT}_{currency}";

    private static string GetRandCurrencyKey(string currency) => $"{RAND_CASH_AMOUNT}_{currency}";

    private static void GetTimeFail(long code, string errorMsg) => RdmBase.Log($"cal timestamp error {code} {errorMsg}");

    private void GetTimeSuccess(int ts)
    {
        // The day changes at midnight in Clock.Zone, not in UTC. The invariant culture keeps the
        // text independent of the device's calendar, since ActiveDay compares it as text.
        var localTime = TimeZoneInfo.ConvertTimeFromUtc(RdmBase.FromTimestamp(ts), Clock.Zone);
        var date = localTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        RdmBase.Log($"call timestamp succes and get {date}");
        ActiveDay(date);
    }

    private void ActiveDay(string activeDate)
    {
        // A count of 0 means that no day has been counted yet, so the stored date is not
        // consulted. After that, any date that differs from the stored one adds a day, and the
        // same date changes nothing.
        if (GetActiveDay() != 0)
        {
            if (activeDate == RdmStore.GetString(LAST_DATE, "0000-00-00"))
                return;
            RdmBase.Log("date has updated and reset some achieve");
        }

        RdmStore.AddInt(ACTIVE_DAY, 1);
        RdmStore.SetString(LAST_DATE, activeDate);
        Save();
    }
}
