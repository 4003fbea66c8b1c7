namespace Kerbside.Game;

/// <summary>The game's fixed numbers, and the flags and counters that last for one run.</summary>
public static partial class GameConfig
{
    // The build
    public const Package PackageType = Package.Overseas;
    public const bool TestMode = false;
    public const bool SuperTestMode = false;
    public const bool SDKEnable = false;
    public const string CurrencySign = "$";

    // Levels
    public const int TotalChapterNums = 2;
    public const int LevelNumsPerChapter = 20;
    public const int DefaultUnlockChapter = 1;
    public const int TotalLevelNums = 240;
    public const int NormalLevelTotalStarNums = 3;
    public const int TotalStarNums = TotalLevelNums * NormalLevelTotalStarNums;
    public const int GuideLevelID = 1000;
    public const int FirstLevelID = 1001;
    public const int FirstOffRoadLevelID = 2001;
    public const int NormalLevelFirstLevelId = 1001;
    public const int MaxNormalLevelID = 1240;
    public const int OffRoadLevelFirstLevelId = 2001;
    public const int MaxOffRoadLevelCanPlay = 2010;
    public const int UnlockOffRoadModeStars = 30;
    public const int CompetitionModeNeedsStars = 45;
    public const string LevelObjFilePath = @"Assets\Resources\LevelItem";

    /// <summary>Failing a level up to this one refunds its energy.</summary>
    public const int NewbieLevelID = 1020;

    /// <summary>Seconds for which a resurrection is offered.</summary>
    public const float ResurrectionDialogExistTime = 5;

    // Vehicles
    public const int FirstVehicleId = 2001;
    public const int FirstOffRoadVehicleId = 8001;
    public const Vehicles FirstNolimitVehicle = (Vehicles)FirstVehicleId;
    public const Vehicles FirstOffRoadVehicle = (Vehicles)FirstOffRoadVehicleId;
    public const int FirstInteriorSeriousNumber = 1;
    public const float VehicleBaseMaxSpeed = 4;
    public const float VehicleSpeedUpdateRate = 0.2f;
    public const float VehicleBaseForceLevel = 3;
    public const float VehicleBaseForce = 6500;
    public const float VehicleForceUpdateRate = 150;
    public const float VehicleOffRoadBaseLevel = 3;
    public const float VehicleOffRoadBaseSpeed = 30;
    public const float VehicleOffRoadSpeedUpdateRate = 5;
    public const float VehicleOffRoadForceLevel = 3;
    public const float VehicleOffRoadForce = 5000;
    public const float VehicleOffRoadForceUpdateRate = 500;

    // The screen, and where the HUD's controls stand on either side of it, in logical pixels from that edge
    public const int DESGIN_PPI = 350;
    public const float DESGIN_WIDTN_HEIGHT_RATIO = 0.5625f;
    public const float SteerLeftPosX = 280;
    public const float BrakeLeftPosX = 162.9f;
    public const float GasLeftPosX = 455;
    public const float GasRightPosX = -162.9f;
    public const float BrakeRightPosX = -455;
    public const float GameButtonPartLeftPosX = 100;
    public const float GameButtonPartRightPosX = -100;
    public const float GearLeftPosX = 152;
    public const float GearRightPosX = -152;

    public static readonly Vector3 GarageCameraInitPos = new(3.132f, 1.806f, 3.37f);
    public static readonly Vector3 GarageCameraOffRoad = new(4.14f, 2.49f, 4.27f);
    public static readonly Vector3 GarageCameraInitAngle = new(25.358f, -134.697f, 0);

    /// <summary>Where the player's marker stands on the map during the tutorial.</summary>
    public static readonly Vector3 GuidePlayerSpotPos = new(-3.37f, 0.09f, 14.11f);

    public enum Package { Inland, Overseas, Union }

    public static string BriscaAndroidEmail => Settings.Get(nameof(BriscaAndroidEmail));
}
