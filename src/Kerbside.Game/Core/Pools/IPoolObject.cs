/*
 * Declares the life cycle of a pooled object, which PoolObject implements.
 */
namespace Kerbside.Game;

public interface IPoolObject
{
    void Init();

    void SetTypeAndSubId(PoolObjectCode code);

    void ResetParam();

    void BeforeRecyle();

    void Recyle();

    void Dispose();

    void SetActive(bool isActive);
}
