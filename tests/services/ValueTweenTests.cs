using Orvex.Extra.Tweening;

namespace Linkfall.Tests.ServiceLayer;

public sealed class ValueTweenTests : IDisposable
{
    private const float Tick = 0.125f;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 10, 0.5f, 0, 0, new[] { 0, 2.5f, 5, 7.5f, 10 }, 5)]
    [InlineData(2, -3, 0.3125f, 0.25f, 0.5f, new[] { 2f, 0, -2, -3 }, 9)]
    [InlineData(3, 3, 0.5f, 0, 0.25f, new float[0], 6)]
    [InlineData(0, 1, 0, 0, 0, new float[0], 0)]
    public void AStreamGivesAValueAFrameEndsExactlyAndCompletes(
        float start, float end, float duration, float before, float after, float[] expected, long completedInFrame)
    {
        var (values, completions) = (new List<float>(), new List<long>());
        Tween.Play(start, end, duration, EaseType.Linear, before, after)
            .Subscribe(values.Add, () => completions.Add(Clock.Frame));

        _host.Step(20, Tick);

        Assert.Equal(expected, values);
        Assert.Equal([completedInFrame], completions);
    }

    [Fact]
    public void EveryCurveAgreesWithTheEnginesOfTheSameName()
    {
        foreach (var ease in Enum.GetValues<EaseType>())
        {
            var (values, twin) = (new List<float>(), Enum.Parse<Ease>($"{ease}".Replace("Ease", "")));
            Tween.TweenTo(0, 1, 1, ease).Subscribe(values.Add);
            _host.Step(10, Tick);
            for (var i = 1; i < 8; i++)
                Assert.Equal(twin.At(i * Tick), values[i], 1e-5f);
            Assert.Equal(1, values[^1]);
        }

        Assert.Equal(1, Tween.EaseInExpo(0, 0, 1024, 1));
    }

    [Fact]
    public void VectorsOvershootAndSettleAndADisposedStreamIsSilent()
    {
        var values = new List<Vector2>();
        var stream = Tween.Play(new Vector2(0.1f), new Vector2(0.7f, 3), 0.5f, EaseType.EaseOutBack, delayBefore: 0.1f);
        stream.Subscribe(values.Add).Dispose();
        _host.Run(1);
        Assert.Empty(values);

        stream.Subscribe(values.Add);
        _host.Run(1);
        Assert.Contains(values, value => value.Y > 3.2f);
        Assert.Equal(new Vector2(0.7f, 3), values[^1]);
    }
}
