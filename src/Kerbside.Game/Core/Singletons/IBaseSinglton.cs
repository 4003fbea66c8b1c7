/*
 * Declares the set-up hooks that BaseSinglton implements as empty virtual methods.
 */
namespace Kerbside.Game;

public interface IBaseSinglton
{
    void Build();

    void Init();
}
