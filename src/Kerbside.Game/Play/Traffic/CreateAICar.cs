namespace Kerbside.Game;

/// <summary>A marker in a level that puts a traffic car on itself, facing along its lane.</summary>
public sealed class CreateAICar : Component
{
    public CarTypeEnum CarType { get; init; }

    public Node? Car { get; private set; }

    protected override void OnStart()
    {
        Car = UtilsTools.LoadGameObject(AICarManager.Instance.DicAICarPath[CarType], Node);
        PropsManager.Instance.DicAICars.Add(Car);
    }
}
