using System.Runtime.InteropServices;

namespace Quimbly.Engine;

/// <summary>Throws sprites that fly in world space, and shrink and fade at the end of their life.</summary>
public sealed class ParticleSystem : Renderer
{
    private const int MostParticles = 1000;

    /// <summary>The last share of a life, over which a particle goes.</summary>
    private const float Fading = 0.35f;

    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private float _elapsed;
    private float _owed;

    /// <summary>Each particle picks one.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle picks one as its tint.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>How many are thrown at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown a second during a round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlayOnStart { get; set; }

    public (float Min, float Max) Life { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 1);

    /// <summary>Degrees from the object's right; 90 is its up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>A factor on the sprite's own size.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The size of the box about the object in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Throwing particles, or still showing some.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    public override Box Bounds
    {
        get
        {
            var box = new Box(Transform.Position, Transform.Position);
            foreach (var particle in _particles) box = box.Union(particle.Sprite.Bounds.Transformed(particle.ToWorld));
            return box;
        }
    }

    internal override Box LocalBounds => Box.Around(Vector2.Zero, Area);

    internal override bool HasPicture => _particles.Count > 0;

    /// <summary>Starts a round. Its burst leaves later in the frame, from wherever the object is by then.</summary>
    public void Play() => (_emitting, _elapsed, _owed) = (true, 0, Burst);

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => _particles.Clear();

    internal override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var color = Color * new Color(1, 1, 1, particle.Presence);
            painter.Draw(particle.Sprite, particle.ToWorld * painter.WorldToPixels, color);
        }
    }

    /// <summary>Every sprite in every tint, at the sizes at which particles start.</summary>
    internal override void Prepare(Painter painter)
    {
        const int Sizes = 4;
        Color[] tints = Colors.Length == 0 ? [Color.White] : Colors;
        foreach (var sprite in Sprites)
            foreach (var tint in tints)
                for (var i = 0; i < Sizes; i++)
                {
                    var size = float.Lerp(Size.Min, Size.Max, i / (Sizes - 1f));
                    var toWorld = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(Transform.Position);
                    painter.Draw(sprite.Tinted(tint), toWorld * painter.WorldToPixels, Color);
                }
    }

    protected override void OnEnable()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        var seconds = Object.GetInParents<Canvas>() is null ? Time.Delta : Time.WallDelta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!_emitting) return;

        for (_owed += Rate * seconds; _owed >= 1; _owed--) Emit();
        _elapsed += seconds;
        if (Loop && _elapsed >= Duration) (_elapsed, _owed) = (0, _owed + Burst);
        else if (!Loop && (_elapsed >= Duration || Rate <= 0)) Stop();
    }

    private static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Emit()
    {
        if (Sprites.Length == 0 || _particles.Count == MostParticles) return;
        _particles.Add(new Particle
        {
            Sprite = Sprites[Dice.Range(0, Sprites.Length)].Tinted(Colors.Length == 0 ? Color.White : Colors[Dice.Range(0, Colors.Length)]),
            Position = Transform.ToWorld(Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)))),
            Velocity = Vector2.TransformNormal(MathX.Direction(Pick(Direction)), Transform.LocalToWorld).Normalized() * Pick(Speed),
            Life = Pick(Life),
            Size = Pick(Size),
            Spin = Pick(Spin),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;

        public readonly float Presence => MathX.Clamp01((1 - Age / Life) / Fading);

        public readonly Matrix3x2 ToWorld => Matrix3x2.CreateScale(Size * float.Lerp(0.3f, 1, Presence))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * Age))
            * Matrix3x2.CreateTranslation(Position);
    }
}
