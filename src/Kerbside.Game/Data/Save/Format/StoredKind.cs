namespace Kerbside.Game;

internal enum StoredKind
{
    /// <summary>A flag, a number or a date-time, stored in place.</summary>
    Primitive,
    Text,
    Enum,

    /// <summary>One of our record classes.</summary>
    Record,
    Map,

    /// <summary>A key and its value.</summary>
    Pair,
    PairArray,

    /// <summary>The memberless object that the stored form of a map names as its comparer.</summary>
    Comparer,
}
