/*
 * Simulates a weekly ranking in one list of rows that is filled around the player's stored place
 * and balance. Preload makes the rows, and PreInit then starts the week in the background: it
 * waits for the server's time, lets the place drift on a new day and pays a finished week. Later
 * refreshes move the place through RankRules and refill the rows. Readers go through Rows, which
 * refills when the stored place no longer matches the last fill.
 */
using SDK.Zelk;

namespace Game.Core;

/// <summary>Keeps the player's place, invents the rivals and settles the week. Times are local-zone seconds.</summary>
public sealed class RankManager(IEntityManager entity, IConfigRead configRead, IZelk zelk, IAtlas atlas) : IRank
{
    private const long WEEK_SECONDS = 7 * TimeUtil.SEC_DAY;
    private const int TopPlaces = 10;

    /// <summary>The share of a level's diamonds that the rivals above gain meanwhile.</summary>
    private const float RivalShare = 0.25f;

    /// <summary>
    /// Index i holds place i + 1. Rows are rewritten in place, so a list handed out earlier shows
    /// later refills too.
    /// </summary>
    private readonly List<RankData> _rankList = new(GameConst.RANK_LIST_COUNT);

    /// <summary>The place around which the rows were last filled.</summary>
    private int? _filledPlace;

    public long NextCalcTime { get; private set; }

    private GameEntityExcute Player => entity.GameEntityExcute;

    private float Balance => zelk.GetCurrentCash(GameConst.CURRENCY_Diamond);

    /// <summary>
    /// A place past the end of the list falls on the last row, and one below 1 on the first.
    /// </summary>
    private int OwnIndex => Math.Clamp(Player.Ranking, 1, GameConst.RANK_LIST_COUNT) - 1;

    /// <summary>The rows, refilled first if the place has moved behind the ranking's back, as it does on a new day.</summary>
    private List<RankData> Rows
    {
        get
        {
            // Null means that nothing was filled yet, and then the rows go out as Preload left
            // them. The refill works on _rankList itself, as going through Rows would recurse.
            if (_filledPlace is { } place && place != Player.Ranking)
                RefreshRanData(0);
            return _rankList;
        }
    }

    public Task Preload(object? obj)
    {
        for (var i = 0; i < GameConst.RANK_LIST_COUNT; i++)
            _rankList.Add(new RankData { RankNo = i + 1, Diamond = i });
        return Task.CompletedTask;
    }

    public void PreInit(object? obj) => StartWeek().Forget();

    public void EnterGame(object? obj)
    {
    }

    public void ExitGame(object? obj)
    {
    }

    public void Dispose()
    {
    }

    public List<RankData> GetMainRankList() => OwnIndex < TopPlaces ? Rows[..TopPlaces] : [.. Rows[..TopPlaces], Rows[OwnIndex]];

    public int GetCurrentRank() => Player.Ranking;

    /// <summary>
    /// A count from an earlier day reads as 0 because of its timestamp, without being reset.
    /// </summary>
    public int GetTodayRankCount() => Player.LastRankingTimestamp < TimeUtil.GetLocalZoneServerDay0() ? 0 : Player.TodayRankCount;

    public float GetRankRewardDiamond(int rank) => RankRules.Prize(rank);

    public float GetRankDiamond(int rank) => Math.Max(0, Balance + Rng.Range(50, 99) * (rank - Player.Ranking));

    public RankData GetRankData(int index) => Rows[index];

    public void RefreshRankList() => Rows[OwnIndex].Diamond = Balance;

    public void RecordRank(int rank)
    {
        Player.AddTodayRankCount(1);
        Player.SetLastRankingTimestamp(TimeUtil.ServerTimeData.TimeStamp);
        // The rows are left alone here; the next read through Rows sees the new place and refills
        // them.
        Player.SetRanking(rank);
    }

    public int ReFreshUserRankNo(int rankCount, bool success, float levelDiamond)
    {
        if (rankCount > 0)
        {
            var now = TimeUtil.GetLocalZoneServerTime();
            var daysIntoWeek = TimeUtil.LocalZoneStampToDays(now) - TimeUtil.LocalZoneStampToDays(Player.CalcRankTimestamp);
            var table = configRead.RankConfigEx.Config.dataArray;
            // The third refresh of a week's first day takes index 2, and any refresh two days in
            // takes index 8, if the table is that long.
            var row = table[RankRules.RowIndex(daysIntoWeek, rankCount, table.Length)];
            // Must run before the timestamp is renewed, since the time away is counted from it: an
            // hour is two drop periods.
            Player.SetRanking(RankRules.Drift(row, Player.Ranking, now - Player.LastRankingTimestamp, success, levelDiamond));
            Player.SetLastRankingTimestamp(now);
            Player.SetTodayRankCount(rankCount);
        }

        RefreshRanData(levelDiamond);
        return Player.Ranking;
    }

    private static int Gap() => Rng.Range(5, 30);

    private async Task StartWeek()
    {
        // PreInit does not wait for this, so NextCalcTime stays 0 until the server's time is
        // known.
        if (!TimeUtil.ServerTimeData.Suc)
            await TimeUtil.LoadingServerTime();

        Log.Info("Rank Before Calc Rank 1 ");
        var (now, day0) = (TimeUtil.GetLocalZoneServerTime(), TimeUtil.GetLocalZoneServerDay0());
        InitCalcPlayerRank(now, day0);
        Log.Info($"Rank Before Calc Rank 2 : {Player.CalcRankTimestamp}");
        NextCalcTime = Player.CalcRankTimestamp + WEEK_SECONDS;
        Log.Info($"Rank Time  NextCalcTime : {NextCalcTime}, day 0 : {day0} , now :{now}");
    }

    /// <summary>Drifts once on the first start of a day, and pays one prize when the week, or more than one, is over.</summary>
    private void InitCalcPlayerRank(long now, long day0)
    {
        if (Player.LastRankingTimestamp == 0)
        {
            Player.SetRanking(GameConst.RankingMax);
            // Stamping the first start with the present keeps the next step from counting it as a
            // new day.
            Player.SetLastRankingTimestamp(now);
        }

        // Comes before the week is settled, so the prize goes to the place after today's drift,
        // and the drift still counts its days from the old week's start.
        var place = ReFreshUserRankNo(Player.LastRankingTimestamp < day0 ? 1 : 0, success: true, levelDiamond: 0);
        if (Player.CalcRankTimestamp == 0)
        {
            Player.SetCalcRankTimestamp(day0);
        }
        else if (day0 - Player.CalcRankTimestamp >= WEEK_SECONDS)
        {
            // The new week starts today, not seven days after the old one: a return after nine
            // days pays once and has a full week ahead.
            Player.SetCalcRankTimestamp(day0);
            zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, RankRules.Prize(place));
        }
    }

    /// <summary>Fills the rows outward from the player's. Those above never lose diamonds, and stay in order.</summary>
    private void RefreshRanData(float levelDiamond)
    {
        var (own, cash, names) = (OwnIndex, Balance, configRead.RankNamesEx.Config.dataArray);
        // Keeps the unclamped place, as Rows compares it with the stored one.
        _filledPlace = Player.Ranking;
        (_rankList[own].UserName, _rankList[own].Diamond) = ("You", cash);

        var running = cash + levelDiamond * RivalShare;
        for (var i = own - 1; i >= 0; i--)
        {
            // With 100 diamonds and a level worth 40 the sum starts at 110. A gap of 12 makes 122,
            // but a rival who already had 150 keeps 150, and the next one up builds on that.
            running = Math.Max(_rankList[i].Diamond, running + Gap());
            Invent(_rankList[i], running);
        }

        running = cash;
        for (var i = own + 1; i < _rankList.Count; i++)
        {
            // Old counts do not matter below the player, and rows may tie at 0.
            running = Math.Max(0, running - Gap());
            Invent(_rankList[i], running);
        }

        void Invent(RankData rival, float diamond) =>
            (rival.Diamond, rival.FlagSprite, rival.UserName) = (diamond, atlas.RanFlagSpr(), Rng.Pick(names).name);
    }
}
