using System.Runtime.InteropServices;

namespace Linkfall.Engine;

/// <summary>Throws out sprites that fly, shrink and fade. Lengths are in the node's units; pairs are random ranges.</summary>
public sealed class ParticleSystem(Sprite sprite) : Graphic
{
    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;

    /// <summary>Seconds for which one play emits.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Particles thrown at once when a play starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown per second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that a particle lives at most; some go up to a third sooner.</summary>
    public float StartLifetime { get; set; } = 0.5f;

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>A particle's width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Its width at death, as a multiple of that.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees per second. Spinning particles are born at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed is lost: at 5, nearly all of it within half a second.</summary>
    public float Drag { get; set; }

    /// <summary>Colours to pick from. Without any, a particle takes the system's own colour at its birth.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Leaves particles behind when the node moves, as a trail.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Starts this system and those below it afresh. Particles that are flying fly on.</summary>
    public void Play() => ForEachSystem(system => system.Restart());

    /// <summary>Stops emitting.</summary>
    public void Stop(bool withChildren = true) => ForEachSystem(system => system.IsPlaying &= !withChildren && system != this);

    /// <summary>Removes the particles of this system and those below it.</summary>
    public void Clear() => ForEachSystem(system => system._particles.Clear());

    internal override void Draw(DisplayList list, in DrawState state)
    {
        var shape = new Vector2(1, sprite.Size.Y / sprite.Size.X);
        var largest = shape * Size.Max * Math.Max(1, EndScale) * state.RestingZoom;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var placed = state;
            var origin = LeavesTrail ? Node.ToLocal(particle.Birthplace) : default;
            placed.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(origin + particle.Position) * state.Matrix;
            var size = shape * particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.At(life));
            var raster = Host.Local<RasterCache>().Get(sprite, largest, 0, particle.Color, Greyed);
            var alpha = particle.Color.A * (1 - Ease.InCubic.At(life));
            list.AddImage(placed, raster, Rect.Around(default, size), alpha, additive: Additive);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying && _particles.Count == 0)
            return;

        var seconds = Clock.DeltaTime;
        var keptSpeed = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
            Emit();
        _age += seconds;
        IsPlaying = Loop || _age < Duration;
    }

    private static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Rng.Cosmetic.NextSingle());

    private void ForEachSystem(Action<ParticleSystem> action)
    {
        foreach (var system in Node.AllBelow<ParticleSystem>())
            action(system);
    }

    private void Restart()
    {
        (IsPlaying, _age, _owed) = (true, 0, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    private void Emit()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Within(Direction)));
        _particles.Add(new Particle
        {
            Birthplace = Node.WorldPosition,
            Position = Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Within(Speed),
            Size = Within(Size),
            Angle = Spin == default ? 0 : Within((0, 360)),
            Spin = Within(Spin),
            Lifetime = StartLifetime * Within((2 / 3f, 1)),
            Color = Palette.Count > 0 ? Palette[Rng.Cosmetic.Next(Palette.Count)] : Color,
        });
    }

    private struct Particle
    {
        public Vector2 Birthplace, Position, Velocity;
        public float Size, Angle, Spin, Age, Lifetime;
        public Color Color;
    }
}
