using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// Throws out small squares that face the camera and live on in world space. Pairs give the least and the most of a
/// value that each particle draws for itself. Lengths grow with the node's scale.
/// </summary>
public sealed class ParticleSystem(Material material) : Renderer(material)
{
    private readonly List<Particle> _particles = [];

    // Its own source, so that decoration never shifts the game's random numbers.
    private readonly Random _random = new((int)Time.Frame);
    private bool _emitting;
    private float _time;
    private float _owed;

    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    public (float Min, float Max) Size { get; set; } = (0.2f, 0.3f);

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees that a particle's course may stray from the node's Y axis; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downwards, in m/s².</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Node.Position, Node.Position);
            foreach (var particle in Particles)
            {
                bounds = bounds.Including(Bounds.FromCenter(particle.Position, new Vector3(SizeOf(particle) * 1.5f)));
            }

            return bounds;
        }
    }

    /// <summary>Starts a round, unless one is under way.</summary>
    public void Play()
    {
        if (!_emitting)
        {
            (_emitting, _time, _owed) = (true, 0, Burst);
        }
    }

    /// <summary>Ends emission; the particles live out their time.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => _particles.Clear();

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, Growth, particle.Age / particle.Lifetime);

    /// <summary>A particle fades in at once and out over the last part of its life.</summary>
    public static Color ColorOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        return particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01(MathF.Min(life * 12, (1 - life) * 2.5f)));
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float delta = RealTime ? Time.UnscaledDelta : Time.Delta;
        if (_emitting)
        {
            Emit(delta);
        }

        var particles = CollectionsMarshal.AsSpan(_particles);
        float slowing = MathF.Exp(-Drag * delta);
        int kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private void Emit(float delta)
    {
        for (_owed += Rate * delta; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle());
        }

        _time += delta;
        if (_time >= Duration)
        {
            (_emitting, _time, _owed) = (Loop, 0, _owed + Burst);
        }
    }

    private Particle NewParticle()
    {
        float up = Draw((MathF.Cos(Spread * Maths.DegToRad), 1));
        float aside = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        float scale = Node.WorldScale.X;
        return new Particle(
            Node.TransformPoint(Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)))),
            Node.TransformDirection(new Vector3(aside * cos, up, aside * sin)) * Draw(Speed) * scale,
            Draw(Size) * scale,
            Colors[_random.Next(Colors.Length)],
            Spin == 0 ? 0 : Draw((0, 360)),
            Draw((-Spin, Spin)),
            Draw(Lifetime));
    }

    private float Draw((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, _random.NextSingle());
}
