using System.Runtime.CompilerServices;

namespace Kerbside.Engine;

/// <summary>
/// What would otherwise be a mutable static: each running game gets its own value, so a new game starts clean and
/// several can run in one process. Keep it in a <c>static readonly</c> field.
/// </summary>
/// <param name="initial">Makes a game's first value; without it that is the type's default.</param>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int _slot = PerGameSlots.Next();

    /// <summary>The current game's value, to read or assign.</summary>
    public ref T Value
    {
        get
        {
            var host = GameHost.Current;
            if (host.GetLocal(_slot) is not StrongBox<T> box)
            {
                box = initial == null ? new StrongBox<T>() : new StrongBox<T>(initial());
                host.SetLocal(_slot, box);
            }

            return ref box.Value!;
        }
    }
}
