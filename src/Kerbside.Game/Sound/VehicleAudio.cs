namespace Kerbside.Game;

/// <summary>
/// The sound of the car on its node: an engine that rises with speed and roughens with load, tyres, wind, and the knocks
/// of its body. It obeys the sound switch and falls silent while the game's time stands still.
/// </summary>
public sealed class VehicleAudio : Component, IContactListener
{
    /// <summary>The pitch of the engine loops at a standstill.</summary>
    public const float IdlePitch = 0.7f;

    /// <summary>Metres a second: about the top speed in the sport gear.</summary>
    private const float FullSpeed = 12;
    private const float PitchGainedWithSpeed = 1.7f;
    private const float PitchGainedWithLoad = 0.2f;

    /// <summary>The engine creeps on this much throttle without sounding any busier.</summary>
    private const float IdleThrottle = CarPhoneInput.IDING_AXIS;

    /// <summary>Sideways metres a second at which a tyre starts to squeal, and at which it is loudest.</summary>
    private const float SkidStart = 1.2f;
    private const float SkidFull = 4;
    private const float LoudestBumpSpeed = 4;
    private const float FadeInSeconds = 0.4f;

    private VehicleController _car = null!;
    private AudioSource _coasting = null!;
    private AudioSource _pulling = null!;
    private AudioSource _tyres = null!;
    private AudioSource _wind = null!;
    private AudioSource _skid = null!;
    private AudioSource _bump = null!;
    private Vector3 _lastPosition;
    private float _presence;
    private float _speed;
    private float _load;

    /// <summary>Off until the engine has been started.</summary>
    public bool isOpen { get; set; }

    /// <summary>Scales the engine's pitch: below 1 for a big, slow-turning engine, above for a small or sporty one.</summary>
    public float Tone { get; init; } = 1;

    /// <summary>Every contact knocks, as loud as the car was fast.</summary>
    public void OnContactBegin(Collider other)
    {
        if (isOpen)
        {
            _bump.Volume = _speed / LoudestBumpSpeed;
            _bump.Play();
        }
    }

    protected override void OnCreate()
    {
        _car = Node.Require<VehicleController>();
        _coasting = AddSource("EngineCoasting", loop: true);
        _pulling = AddSource("EnginePulling", loop: true);
        _tyres = AddSource("Tyres", loop: true);
        _wind = AddSource("Wind", loop: true);
        _skid = AddSource("Skid", loop: true);
        _bump = AddSource("Bump", loop: false);
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0)
        {
            FollowCar();
        }

        _presence = isOpen ? Maths.MoveTowards(_presence, 1, Time.Delta / FadeInSeconds) : 0;
        float pace = Maths.Clamp01(_speed / FullSpeed);
        float pitch = Tone * (IdlePitch + PitchGainedWithSpeed * MathF.Pow(pace, 0.8f) + PitchGainedWithLoad * _load);
        float loudness = 0.42f + 0.25f * pace;
        Drive(_coasting, loudness * (1 - 0.7f * _load), pitch);
        Drive(_pulling, loudness * (0.15f + 0.85f * _load), pitch);
        Drive(_tyres, IsOnGround(out float slip) ? 0.7f * pace : 0, 0.7f + 0.6f * pace);
        Drive(_wind, 0.6f * pace * pace, 0.8f + 0.5f * pace);
        Drive(_skid, 0.7f * Maths.InverseLerp(SkidStart, SkidFull, slip), 0.9f + 0.2f * pace);
        _bump.Mute = isOpen && !SoundManager.Instance.SoundIsOn;
    }

    /// <summary>Eases towards a value, covering about two thirds of the way in <paramref name="lag"/> seconds.</summary>
    private static float Ease(float value, float target, float lag) =>
        Maths.Lerp(value, target, 1 - MathF.Exp(-Time.Delta / lag));

    private AudioSource AddSource(string name, bool loop) =>
        Node.Add(new AudioSource { Clip = Resources.Require<AudioClip>("Sounds/" + name), Loop = loop });

    private void FollowCar()
    {
        // A replay moves the car by hand, so there its body knows no speed.
        float speed = _car.Body.IsKinematic ? Vector3.Distance(Node.Position, _lastPosition) / Time.Delta : Math.Abs(_car.Speed);
        _lastPosition = Node.Position;
        _speed = Ease(_speed, Math.Min(speed, FullSpeed), lag: 0.1f);

        // The throttle flutters at the speed limit; the lag evens that out.
        _load = Ease(_load, Maths.InverseLerp(IdleThrottle, 1, Math.Abs(_car.Throttle)), lag: 0.22f);
    }

    private bool IsOnGround(out float slip)
    {
        bool grounded = false;
        slip = 0;
        for (int i = 0; i < _car.Wheels.Count; i++)
        {
            if (_car.Wheels[i] is { IsGrounded: true } wheel)
            {
                grounded = true;
                slip = Math.Max(slip, Math.Abs(wheel.Slip));
            }
        }

        return grounded;
    }

    private void Drive(AudioSource loop, float volume, float pitch)
    {
        if (!isOpen)
        {
            loop.Stop();
            return;
        }

        loop.Volume = volume * _presence;
        loop.Pitch = pitch;
        loop.Mute = Time.Delta == 0 || !SoundManager.Instance.SoundIsOn;
        if (!loop.IsPlaying)
        {
            loop.Play();
        }
    }
}
