namespace Kerbside.Game;

/// <summary>Knows where the traffic cars' templates are.</summary>
public sealed class AICarManager : BaseSinglton<AICarManager>
{
    public const string AICarPrePath = "AICar/";

    public IReadOnlyDictionary<CarTypeEnum, string> DicAICarPath { get; } =
        Enum.GetValues<CarTypeEnum>().ToDictionary(type => type, type => AICarPrePath + type);
}
