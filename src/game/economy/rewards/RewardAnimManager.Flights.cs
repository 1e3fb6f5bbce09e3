namespace Game.UI;

// The two ways in which coins fly.
public sealed partial class RewardAnimManager
{
    private const int MaxAnimCount = 20;
    private const int StaggerMs = 50;

    private static Vector2[] GetRandomPoints(Vector2 startPos, int num, float radius)
    {
        var points = new List<Vector2>(num);
        while (points.Count < num)
        {
            var point = startPos + Rng.InsideUnitCircle() * radius;
            if (radius == 0 || !points.Contains(point))
                points.Add(point);
        }

        return [.. points];
    }

    /// <summary>A coin pops out to its point, waits its turn, dips, and swoops up into the target.</summary>
    private static void StartGoAnim(RewardCoin coin, int index, Flight flight)
    {
        var point = flight.Points[index];
        var dip = Rng.Cosmetic.Next(60, 100);
        coin.Image.Alpha = 0;
        coin.Lifetime.Sequence()
            .Append(coin.Image.FadeTo(1, 0.2f)).Join(coin.SlideTo(point, 0.2f, Ease.Linear))
            .Wait(index * StaggerMs / 1000f)
            .Append(coin.SlideYTo(point.Y - dip, 0.2f, Ease.Linear))
            .Append(coin.Lifetime.Animate(0, 1, 0.2f, Swoop, Ease.Linear).OnComplete(Arrive))
            .Append(coin.Image.FadeTo(0, 0.2f))
            .Wait(coin.GetBoomDuration())
            .OnComplete(() => Upspawn(coin));

        void Swoop(float t) => coin.Node.AnchoredPosition = Vector2.Lerp(point, flight.Target, new Vector2(t, Ease.InCirc.At(t)));

        void Arrive()
        {
            coin.SetTranEmission(isStop: true);
            coin.Boom.Play();
            flight.OnArrival();
        }
    }

    private static void DoCircleAnim(RewardCoin coin, Vector2 point)
    {
        coin.Image.Alpha = 0.5f;
        coin.Lifetime.Sequence().Append(coin.Image.FadeTo(1, 0.15f)).Join(coin.LocalMoveTo(point, 0.2f));
    }

    /// <summary>Each flight keeps its own share and callback, so that flights in the air together do not mix them up.</summary>
    private Flight PlanFlight(Vector2 startPos, Vector2 targetPos, int amount, float radius, int picture, Action<int>? onArrival)
    {
        var start = _coinParent.ToLocal(startPos);
        var coins = Math.Clamp(amount, 0, MaxAnimCount);
        var visit = _uiStack is [.., var top] ? top.Visit : null;
        return new Flight(start, _coinParent.ToLocal(targetPos), GetRandomPoints(start, coins, radius), picture, () =>
        {
            if (visit is not { Ended: true })
                onArrival?.Invoke(amount / coins);
        });
    }

    private void PlayCurve(Flight flight, Action? onCoinStart = null)
    {
        for (var i = 0; i < flight.Points.Length; i++)
        {
            onCoinStart?.Invoke();
            StartGoAnim(TakeCoin(flight), i, flight);
        }
    }

    /// <summary>The coins gather four at a time and then leave one by one. A cancellation calls back those that have not left.</summary>
    private async Task PlayCircle(Flight flight, CancellationToken ct)
    {
        var gathered = new Queue<RewardCoin>();
        for (var i = 0; i < flight.Points.Length && !ct.IsCancellationRequested; i++)
        {
            var coin = TakeCoin(flight);
            gathered.Enqueue(coin);
            DoCircleAnim(coin, flight.Points[i]);
            if (i % 4 == 0)
                await _coinParent.Lifetime.Delay(StaggerMs);
        }

        while (!ct.IsCancellationRequested && gathered.TryDequeue(out var coin))
        {
            _ = coin.LocalMoveTo(flight.Target, 0.5f, Ease.InBack).OnComplete(() =>
            {
                Upspawn(coin);
                flight.OnArrival();
            });
            await _coinParent.Lifetime.Delay(StaggerMs);
        }

        foreach (var coin in gathered)
            Upspawn(coin);
    }

    /// <summary>Positions are in the coin layer's space; each coin has one of the points.</summary>
    private sealed record Flight(Vector2 Start, Vector2 Target, Vector2[] Points, int Picture, Action OnArrival);
}
