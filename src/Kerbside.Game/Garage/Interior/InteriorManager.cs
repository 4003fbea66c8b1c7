using static Kerbside.Game.InteriorContent;

namespace Kerbside.Game;

/// <summary>Knows which wheel, lever and dashboard are fitted.</summary>
public sealed class InteriorManager : BaseSinglton<InteriorManager>
{
    public Dictionary<InteriorType, InteriorContent> CurInteriorType { get; } = [];

    /// <summary>Set when a part has changed. The HUD runs it the next time it is shown, and clears it.</summary>
    public Action? ChangeInteriorHandle { get; set; }

    public override void Init() => LoadInterior();

    public void LoadInterior()
    {
        foreach (var slot in SaveDataManager.Instance.Data.CurrentInteriors.Keys)
        {
            CurInteriorType.TryAdd(slot, GetInterior(slot));
        }
    }

    /// <summary>The part that the save record names for a slot.</summary>
    public InteriorContent GetInterior(InteriorType interiorType) =>
        PartsOfSeries(SaveDataManager.Instance.GetEquipedInterior(interiorType)).First(part => part.Type == interiorType);

    public void SetInterior(InteriorType type, InteriorContent content)
    {
        CurInteriorType[type] = content;
        ChangeInteriorHandle = GameDialog.Instance.LoadInterior;
    }
}
