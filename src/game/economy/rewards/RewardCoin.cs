namespace Game.UI;

/// <summary>A coin of a reward flight, with a trail and a burst for its arrival.</summary>
public sealed class RewardCoin : Component
{
    /// <summary>The picture after those of <see cref="ERewardAnimIndex"/>.</summary>
    public const int TrophyPicture = 4;

    private const float Size = 92;

    public ParticleSystem Boom = null!;
    public ParticleSystem Tran = null!;
    public Image Image = null!;

    public float EmissionNumInit { get; private set; } = 10;

    private static Sprite[] Sprites => [Art.Cash, Art.Diamond, Art.Fragment, Art.Coupon, Art.Trophy];

    public static Node Build()
    {
        var coin = new RewardCoin();
        var trail = new ParticleSystem(Art.Spark)
        {
            Color = Palette.Gold,
            Loop = true,
            PlaysWhenEnabled = true,
            LeavesTrail = true,
            Rate = 10,
            StartLifetime = 0.35f,
            Size = (22, 38),
            EndScale = 0.2f,
            Area = new Vector2(Size / 2),
        };
        return Box(
            Box().With(trail, out coin.Tran),
            Picture(Art.Cash, Size).As(out coin.Image),
            Theme.Sparks(out coin.Boom, reach: 90).Configure<ParticleSystem>(sparks => sparks.Burst = 5)).With(coin);
    }

    public void SetSprite(int index) => Image.Sprite = Sprites[index];

    public float GetBoomDuration() => Boom.StartLifetime;

    public void SetTranEmission(bool isStop) => Tran.Rate = isStop ? 0 : EmissionNumInit;

    public void Stop(bool isChildren) => Boom.Stop(isChildren);

    protected override void OnCreate() => EmissionNumInit = Tran.Rate;
}
