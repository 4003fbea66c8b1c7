namespace Kerbside.Game;

/// <summary>The traffic and the stars of the level being played.</summary>
public sealed class PropsManager : BaseSinglton<PropsManager>
{
    /// <summary>The traffic cars, which add themselves. A list, despite its name.</summary>
    public List<Node> DicAICars { get; } = [];

    public List<Pool_PropsStar> ListPropsLife { get; } = [];

    public void StartCarProps()
    {
        foreach (var car in DicAICars.Where(car => car.Exists()))
        {
            car.Require<AutoDrive>().Begin();
        }
    }

    public void ClearAll()
    {
        DicAICars.ForEach(car => car.DestroyNow());
        DicAICars.Clear();
        ListPropsLife.ForEach(star => star.Recyle());
        ListPropsLife.Clear();
    }
}
