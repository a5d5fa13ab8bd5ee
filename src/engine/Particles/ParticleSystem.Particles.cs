namespace Cinderline.Engine;

// The particles themselves: how they are born, move and look.
public sealed partial class ParticleSystem
{
    private const int FirstCapacity = 8;

    /// <summary>Apart from the shared generator, so that a change of looks never changes the course of a seeded game.</summary>
    private static Random _random = new(0);

    private Particle[] _particles = [];

    static ParticleSystem() => Statics.ResetWith(() => _random = new Random(0));

    /// <summary>Each particle shows one at random.</summary>
    [Field] public Sprite[] Sprites { get; set; } = [];

    [Field] public int MaxParticles { get; set; } = 500;

    /// <summary>Carries the particles along with the object instead of leaving them behind in the world.</summary>
    [Field] public bool LocalSpace { get; set; }

    [Field] public EmitterShape Shape { get; set; }

    /// <summary>The shape's full width and height.</summary>
    [Field] public Vector2 ShapeSize { get; set; } = Vector2.One;

    /// <summary>The way particles set out, in degrees from the object's x axis; without one, away from the centre.</summary>
    [Field] public float? Direction { get; set; }

    /// <summary>The full width of the fan around that way, in degrees.</summary>
    [Field] public float Spread { get; set; }

    [Field] public FloatRange Lifetime { get; set; } = new(1f);

    [Field] public FloatRange Speed { get; set; }

    /// <summary>The length of the sprite's longer side.</summary>
    [Field] public FloatRange Size { get; set; } = new(1f);

    [Field] public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Field] public FloatRange Spin { get; set; }

    /// <summary>Turns each sprite's x axis the way it flies.</summary>
    [Field] public bool FaceMotion { get; set; }

    /// <summary>Each particle takes its tint from a random place on this gradient.</summary>
    [Field] public Gradient? StartColor { get; set; }

    /// <summary>Added to the motion of every living particle, like a wind.</summary>
    [Field] public Vector2 Velocity { get; set; }

    [Field] public Vector2 Gravity { get; set; }

    /// <summary>How fast particles slow down: at 1 they lose about two thirds of their speed in a second.</summary>
    [Field] public float Drag { get; set; }

    [Field] public Gradient? ColorOverLife { get; set; }

    [Field] public Curve? SizeOverLife { get; set; }

    /// <summary>The number of living particles.</summary>
    public int Count { get; private set; }

    internal Span<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>A canvas moves and scales with its camera, so particles within one cannot be left behind in the world.</summary>
    private bool IsLocal => LocalSpace || IsEmbedded;

    /// <summary>Lets out particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            if (Count == _particles.Length)
            {
                Array.Resize(ref _particles, Math.Max(2 * Count, FirstCapacity));
            }

            _particles[Count++] = NewParticle();
        }
    }

    protected internal override bool IsSeenBy(Camera? camera) => Count > 0 && base.IsSeenBy(camera);

    protected internal override void Draw(Painter painter)
    {
        if (Sprites.Length == 0)
        {
            return;
        }

        if (!IsLocal)
        {
            painter.SetTransform(Matrix3x2.Identity);
        }

        foreach (ref var particle in Particles)
        {
            var sprite = Sprites[Math.Min(particle.Sprite, Sprites.Length - 1)];
            var size = particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1f);
            var scale = size / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
            var angle = FaceMotion ? particle.Angle + (particle.Velocity + Velocity).Angle : particle.Angle;
            var color = Color * particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
            painter.Draw(sprite, Matrices.Place(particle.Position, angle, new Vector2(scale)), color);
        }
    }

    private static float Around(float width) => (_random.NextSingle() - 0.5f) * width;

    private Particle NewParticle()
    {
        var outward = Vectors.FromAngle(Around(Scalar.FullTurn));
        var place = Shape switch
        {
            EmitterShape.Circle => outward * ShapeSize * (0.5f * MathF.Sqrt(_random.NextSingle())),
            EmitterShape.Ring => outward * ShapeSize * 0.5f,
            EmitterShape.Box => new Vector2(Around(ShapeSize.X), Around(ShapeSize.Y)),
            _ => Vector2.Zero,
        };
        var heading = (Direction ?? (place == Vector2.Zero ? outward : place).Angle) + Around(Spread);
        var placement = IsLocal ? Matrix3x2.Identity : Transform.LocalToWorld.Flat;
        return new Particle
        {
            Position = Vector2.Transform(place, placement),
            Velocity = Vector2.TransformNormal(Vectors.FromAngle(heading) * Speed.Pick(_random), placement),
            AgePerSecond = 1f / MathF.Max(Lifetime.Pick(_random), ShortestTime),
            Size = Size.Pick(_random) * placement.LargerScale,
            Angle = Rotation.Pick(_random),
            Spin = Spin.Pick(_random),
            Color = StartColor?.Evaluate(_random.NextSingle()) ?? Color.White,
            Sprite = _random.Next(Sprites.Length),
        };
    }

    /// <summary>The survivors close ranks in their order, so overlapping particles never swap places.</summary>
    private void MoveParticles(float seconds)
    {
        var speedKept = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += particle.AgePerSecond * seconds;
            if (particle.Age >= 1f)
            {
                continue;
            }

            particle.Velocity = particle.Velocity * speedKept + Gravity * seconds;
            particle.Position += (particle.Velocity + Velocity) * seconds;
            particle.Angle += particle.Spin * seconds;
            _particles[survivors++] = particle;
        }

        Count = survivors;
    }
}
