/*
 * Holds one daily task as typed properties: whether it is in use, its texts, its condition, its
 * goal and its reward. FormatTxtData fills them all from a single row, and no other method here
 * changes them.
 */
namespace Kerbside.Game;

/// <summary>A row of "DailyTaskConfig".</summary>
public sealed class TaskContent : BaseContent
{
    public enum TaskPremises { None, Gear, VehicleLevel, Resurrection, Chapter }

    public enum TaskDefinitions { DriveDistance, Park, PassLevel }

    public enum TaskRewardTypes { Money, Energy, Ticket }

    public bool IsUse { get; private set; }

    /// <summary>Only tasks with 0 or less are drawn.</summary>
    public int ChapterLimit { get; private set; }

    public string Title { get; private set; } = "";

    /// <summary>The text id of the description.</summary>
    public int Content { get; private set; }

    /// <summary>The condition under which progress counts.</summary>
    public TaskPremises TaskPremise { get; private set; }

    public TaskDefinitions TaskDefinition { get; private set; }
    /// <summary>
    /// Uses the grades of VehicleContent, so a change to that enum also affects this table.
    /// </summary>
    public VehicleContent.VehicleLevels TaskVehicleLevel { get; private set; }
    public int TaskLevel { get; private set; }
    public TransmissionGearSelector TaskGear { get; private set; }
    public int TaskChapter { get; private set; }

    /// <summary>Metres, parkings or passes to reach.</summary>
    public int TaskCount { get; private set; }

    public TaskRewardTypes TaskRewardType { get; private set; }
    /// <summary>
    /// Counted in the unit that TaskRewardType names.
    /// </summary>
    public int Reward { get; private set; }

    /// <summary>
    /// Columns 1 to 13 follow the order in which the properties are declared, so a column inserted
    /// in the table shifts every index after it. Columns 7 to 10 are read whatever TaskPremise
    /// says.
    /// </summary>
    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        IsUse = rowData.Flag(1);
        ChapterLimit = rowData.Int(2);
        Title = rowData[3];
        Content = rowData.Int(4);
        TaskPremise = rowData.Enum<TaskPremises>(5);
        TaskDefinition = rowData.Enum<TaskDefinitions>(6);
        TaskVehicleLevel = rowData.Enum<VehicleContent.VehicleLevels>(7);
        TaskLevel = rowData.Int(8);
        TaskGear = rowData.Enum<TransmissionGearSelector>(9);
        TaskChapter = rowData.Int(10);
        TaskCount = rowData.Int(11);
        TaskRewardType = rowData.Enum<TaskRewardTypes>(12);
        Reward = rowData.Int(13);
    }
}
