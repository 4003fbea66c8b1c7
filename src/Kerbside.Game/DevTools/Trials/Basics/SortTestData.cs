namespace Kerbside.Game;

/// <summary>The longer name first, then by the two numbers, ascending.</summary>
public sealed class SortTestData : IComparer<TestData>
{
    public int Compare(TestData? x, TestData? y) => (-x?.Name.Length, x?.A1, x?.A2).CompareTo((-y?.Name.Length, y?.A1, y?.A2));
}
