namespace Kerbside.Game;

public interface ICopyData<in Tparent>
{
    /// <summary>Takes over the previous version's fields and brings them up to date.</summary>
    void CopyData(Tparent parent);
}
