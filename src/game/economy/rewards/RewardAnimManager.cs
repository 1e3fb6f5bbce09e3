using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>Owns the coins, which are made on demand and used again, and the stack of screens that show balances.</summary>
public sealed partial class RewardAnimManager : IRewardAnim
{
    private readonly IVfs _vfs;
    private readonly string _templatePath;
    private readonly Vector2 _startPos;
    private readonly Node _coinParent = new("EffCoinPrent");
    private readonly List<RewardCoin> _listCoins = [];

    /// <summary>The screens that show balances, the latest last. Each entry lives as long as its screen.</summary>
    private readonly List<(string Name, Lifetime Visit)> _uiStack = [];
    private Template _template;

    public RewardAnimManager(IVfs vfs, Node parent, string templatePath)
    {
        (_vfs, _templatePath, _startPos) = (vfs, templatePath, parent.WorldPosition);
        _coinParent.SetParent(parent);

        // Under the toast and the blocker that share the layer.
        _coinParent.SetSiblingIndex(0);
        _template = vfs.Load<Template>(templatePath).Asset;
    }

    public async Task Preload(object? obj) => _template = (await _vfs.LoadAsync<Template>(_templatePath)).Asset;

    public string GetTopUI() => _uiStack is [.., var top] ? top.Name : "";

    public void SetTopUI(string uiName) => _uiStack.Add((uiName, new Lifetime()));

    /// <summary>
    /// The screen is gone, whether or not it was on top: its coins fly on but no longer call back, and its entry goes.
    /// A new screen often registers before the old one leaves, so keeping the old entry would grow the list with every
    /// visit and could later put a screen that is gone back on top.
    /// </summary>
    public void RemoveTopUI(string uiName)
    {
        var index = GetTopUI() == uiName ? _uiStack.Count - 1 : _uiStack.FindIndex(entry => entry.Name == uiName);
        if (index < 0)
            return;
        _uiStack[index].Visit.End();
        _uiStack.RemoveAt(index);
    }

    public void PlayAnim(Vector2 targetWorldPos, int num, ERewardAnimIndex animType, float radius, Action<int>? onStepComplete) =>
        PlayAnim(_startPos, targetWorldPos, num, animType, radius, onStepComplete);

    public void PlayAnim(
        Vector2 startPos, Vector2 targetWorldPos, int num, ERewardAnimIndex animType, float radius, Action<int>? onStepComplete) =>
        PlayCurve(PlanFlight(startPos, targetWorldPos, num, radius, (int)animType, onStepComplete));

    public void PlayTrophyAnim(Vector2 startPos, Vector2 targetPos, int number, Action? stepAction, CancellationToken ct = default)
    {
        var audio = Services.Get<IAudio>();
        var flight = PlanFlight(startPos, targetPos, number, radius: 80, RewardCoin.TrophyPicture, _ =>
        {
            audio.SimplePlaySound("trophy_collect", 0, "mp3");
            stepAction?.Invoke();
        });
        PlayCurve(flight, onCoinStart: () => audio.SimplePlaySound("trophy_fly", 0, "mp3"));
    }

    public Task PlayCircleAnim(
        Vector2 startPos, Vector2 targetPos, int number, ERewardAnimIndex animType, Action<int>? stepAction, CancellationToken ct = default) =>
        PlayCircle(PlanFlight(startPos, targetPos, number, radius: 200, (int)animType, stepAction), ct);

    /// <summary>Calls every coin back from its flight.</summary>
    public void UnSpawnGmAll() => _listCoins.ForEach(Upspawn);

    public void Dispose()
    {
        _coinParent.Destroy();
        _listCoins.Clear();
    }

    private static void Upspawn(RewardCoin coin)
    {
        coin.KillTweens();
        coin.SetActive(false);
    }

    private RewardCoin TakeCoin(Flight flight)
    {
        var coin = _listCoins.Find(candidate => !candidate.Node.ActiveSelf);
        if (coin is null)
            _listCoins.Add(coin = _template.Instantiate<RewardCoin>(_coinParent));
        coin.Node.AnchoredPosition = flight.Start;
        coin.SetActive(true);
        coin.SetSprite(flight.Picture);
        coin.SetTranEmission(isStop: false);
        return coin;
    }
}
