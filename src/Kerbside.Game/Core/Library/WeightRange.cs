namespace Kerbside.Game;

/// <summary>
/// One outcome's share of a weighted draw: from <see cref="LimitMin"/> up to, not including, <see cref="LimitMax"/>.
/// </summary>
public sealed class WeightRange
{
    public float LimitMin { get; private set; }

    public float LimitMax { get; private set; }

    public void SetLimit(float min, float max) => (LimitMin, LimitMax) = (min, max);

    public bool IsMatch(float weight) => LimitMin <= weight && weight < LimitMax;
}

/// <summary>A <see cref="WeightRange"/> together with the outcome that it stands for.</summary>
public sealed class WeightRange<T>
{
    public T? Object { get; private set; }

    public WeightRange Range { get; init; } = new();

    public void BindObject(T t) => Object = t;

    public void SetLimit(float min, float max) => Range.SetLimit(min, max);

    public bool IsMatch(float weight) => Range.IsMatch(weight);
}
