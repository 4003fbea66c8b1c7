namespace Kerbside.Content;

/// <summary>The lower body. The five heights lie on the centre line, from the nose over both axles to the tail.</summary>
internal sealed record BodyShape(float Nose, float Bonnet, float Middle, float Boot, float Tail)
{
    public BodyEnd Front { get; init; } = new(Corner: 0.32f, Sweep: 0.18f, Rake: 0.08f);

    public BodyEnd Rear { get; init; } = new(Corner: 0.26f, Sweep: 0.1f, Rake: 0.05f);

    /// <summary>How much lower the deck is at its edges than in the middle.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>The radius of the edge between the deck and the sides.</summary>
    public float Shoulder { get; init; } = 0.09f;

    /// <summary>How far each side is drawn in at the doors.</summary>
    public float Pinch { get; init; } = 0.015f;

    /// <summary>How far each side is drawn in at the nose and the tail.</summary>
    public float Taper { get; init; } = 0.05f;

    /// <summary>How far the wheel arches stand out.</summary>
    public float Flare { get; init; } = 0.025f;

    /// <summary>The room above each tyre.</summary>
    public float ArchGap { get; init; } = 0.045f;

    /// <summary>How far the body stops short of the car's length, to leave room for something that hangs on the tail.</summary>
    public float TailInset { get; init; }

    /// <summary>The arches and the lowest band of the body.</summary>
    public CarCoat Cladding { get; init; } = CarCoat.Paint;
}
