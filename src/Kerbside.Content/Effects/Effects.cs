/*
 * Builds five particle effects, each as a new node holding one ParticleSystem. A method lists the
 * behaviour, Painted makes the material from a white picture in ParticleShapes, and Emitter puts
 * the system on a named node; EffectPack registers the methods themselves as templates. StarBurst,
 * Confetti and Impact run for a fixed short time, while Sparkle and Dust loop and so have to be
 * stopped from outside. Confetti has both a burst and a rate: 50 at once and 160 a second for 0.25
 * make about 90 pieces.
 */
namespace Kerbside.Content;

/// <summary>Particle effects in metres. Each plays when its node is activated, so other templates can carry one.</summary>
public static class Effects
{
    /// <summary>
    /// StarBurst, Confetti and Impact share this tint, so a change shows in all three.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC23C);
    private static readonly Color PaleGold = Color.Hex(0xFFF1B8);

    /// <summary>A star has been collected.</summary>
    public static Node StarBurst() => Emitter(
        nameof(StarBurst),
        new ParticleSystem(Painted(ParticleShapes.FivePointStar))
        {
            Duration = 0.1f,
            Burst = 18,
            Lifetime = (0.45f, 0.7f),
            Speed = (5, 9),
            Size = (0.35f, 0.65f),
            Growth = 0.4f,
            Spread = 100,
            Gravity = 5,
            Drag = 3,
            Spin = 400,
            Colors = [Gold, Gold, PaleGold],
        });

    /// <summary>Glints that come and go around something precious.</summary>
    public static Node Sparkle() => Emitter(
        nameof(Sparkle),
        new ParticleSystem(Painted(ParticleShapes.Glint, BlendMode.Additive))
        {
            Loop = true,
            Rate = 6,
            Lifetime = (0.4f, 0.8f),
            Speed = (0.1f, 0.4f),
            Size = (0.25f, 0.55f),
            Growth = 0.3f,
            Spread = 30,
            Area = new Vector3(1.1f),
            Spin = 60,
            Colors = [PaleGold, Color.White],
        });

    /// <summary>Thrown up over a bay when the car is parked.</summary>
    public static Node Confetti() => Emitter(
        nameof(Confetti),
        new ParticleSystem(Painted(ParticleShapes.Streamer))
        {
            Duration = 0.25f,
            Burst = 50,
            Rate = 160,
            Lifetime = (1.2f, 2),
            Speed = (5, 10),
            Size = (0.2f, 0.34f),
            Spread = 42,
            Area = new Vector3(2, 0, 3),
            Gravity = 5,
            Drag = 2.4f,
            Spin = 540,
            Colors = [Gold, Color.Hex(0x3DD68C), Color.Hex(0x4DA8FF), Color.Hex(0xFF5A52), Color.White],
        });

    /// <summary>The car has hit something.</summary>
    public static Node Impact() => Emitter(
        nameof(Impact),
        new ParticleSystem(Painted(ParticleShapes.Glint, BlendMode.Additive))
        {
            Duration = 0.1f,
            Burst = 22,
            Lifetime = (0.2f, 0.5f),
            Speed = (2.5f, 7),
            Size = (0.2f, 0.45f),
            Growth = 0.2f,
            Spread = 85,
            Gravity = 9,
            Drag = 2,
            Spin = 300,
            Colors = [Gold, Color.Hex(0xFF7A2E), Color.White],
        });

    /// <summary>Sand behind a wheel, for as long as it plays.</summary>
    public static Node Dust() => Emitter(
        nameof(Dust),
        new ParticleSystem(Painted(ParticleShapes.Puff))
        {
            Loop = true,
            Rate = 14,
            Lifetime = (0.6f, 1.1f),
            Speed = (0.4f, 1.1f),
            Size = (0.5f, 0.8f),
            Growth = 2.6f,
            Spread = 60,
            Drag = 1.5f,
            Colors = [Color.Hex(0xF0D9AE, 0.45f), Color.Hex(0xE2C494, 0.45f)],
        });

    /// <summary>
    /// Makes a new material at each call, while the picture is shared. Unlit keeps the tints the
    /// same in light and shade. Additive blending suits the glints, which can then only brighten
    /// what is behind them; alpha lets confetti and dust cover it.
    /// </summary>
    private static Material Painted(Texture shape, BlendMode blend = BlendMode.Alpha) =>
        new("Particle") { Texture = shape, Unlit = true, Blend = blend };

    /// <summary>
    /// Add gives back the component, whose Node is the one just made. The name comes from the
    /// method, but the path in EffectPack is a separate string, so renaming a method does not move
    /// its template.
    /// </summary>
    private static Node Emitter(string name, ParticleSystem system) => new Node(name).Add(system).Node;
}
