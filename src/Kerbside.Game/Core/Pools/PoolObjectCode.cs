namespace Kerbside.Game;

/// <summary>The key of a pool.</summary>
/// <param name="SubId">A variant within the type.</param>
public readonly record struct PoolObjectCode(PoolObjectType ObjectType, int SubId)
{
    /// <summary>The <see cref="SubId"/> of a type without variants.</summary>
    public const int NoVariant = -1;

    public override string ToString() => $"PoolObjectType:{ObjectType}      SubId:{SubId}";
}
