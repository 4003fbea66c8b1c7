/*
 * Logs five fixed records in the comparer's order: the three named lala2 as 3/2, 4/1 and 4/2, then
 * lala, then l.
 */
namespace Kerbside.Game;

/// <summary>A record to try <see cref="SortTestData"/> on.</summary>
public sealed record TestData(int A1, int A2, string Name)
{
    public static void TestMothed()
    {
        TestData[] records = [new(1, 2, "lala"), new(4, 2, "lala2"), new(3, 2, "lala2"), new(4, 1, "lala2"), new(1, 2, "l")];
        foreach (var record in records.Order(new SortTestData()))
        {
            Log.Info($"A1:{record.A1},A2:{record.A2},NAME:{record.Name}");
        }
    }
}
