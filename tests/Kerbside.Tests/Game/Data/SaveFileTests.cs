/*
 * Checks the save file from end to end: its bytes, its encryption, upgrades from each older record
 * class, and recovery from damage or a failed write. SaveDataManager owns the current record;
 * DatFileTools turns a record into a byte stream and back, and AesEncryptTools wraps that stream.
 * The tests change the record or the file, restart the host so that the record is read again, and
 * compare the result through Describe.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Kerbside.Tests;

public sealed class SaveFileTests
{
    public static TheoryData<Type> RecordClasses => [.. SaveVersions.RecordClasses];

    /// <summary>
    /// A property, so that each use asks for the instance anew, also after a restart.
    /// </summary>
    private static SaveDataManager Save => SaveDataManager.Instance;

    [Fact]
    public void ARecordSurvivesARestartWithItsOrderAndWritesTheSameBytes()
    {
        using var game = TestGame.Empty();
        // The ids are deliberately unsorted, so a record that came back in sorted order would
        // fail.
        Save.SetDailyTask([9, 2, 5]);
        Save.AddTaskCompleteTimes(2, 0.5f);
        Save.SetLevelStars(1001, 2);
        Save.UnlockNextLevel(1001, [1002]);
        Save.UnlockColor(Vehicles.Jackal, "123456");
        Save.UseColor(Vehicles.Jackal, "123456");
        Save.SignInCurDay();
        string before = Describe(Save.Data);
        byte[] file = File.ReadAllBytes(SaveDataManager.PATH_DATA);

        game.RestartHost();

        Assert.Equal(before, Describe(Save.Data));
        Assert.Equal([9, 2, 5], Save.Data.DailyTasks.Keys);
        // Encoding the record that was read must reproduce the file exactly, so reading loses
        // nothing and the encoding does not vary between runs.
        Assert.Equal(file, SaveDataManager.Encode(Save.Data));
    }

    [Fact]
    public void TheFileIsAnEncryptedStreamPaddedWithZeros()
    {
        using var game = TestGame.Empty();
        Save.Build();
        byte[] file = File.ReadAllBytes(SaveDataManager.PATH_DATA);
        byte[] plain = AesEncryptTools.AesDecrypt(file, SaveDataManager.AES_KEY, SaveDataManager.AES_IV);
        var stream = new MemoryStream(plain);

        // The stream stays open because its position, just past the record, marks where the zeros
        // must begin.
        var root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);

        Assert.Equal("DataVersion19.SaveDataContent", root.TypeName.FullName);
        // These are the names under which .NET's binary format stores a Dictionary.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.GetClassRecord("LevelDatas")!.MemberNames);
        Assert.Equal(game.Clock.GetLocalNow().DateTime, root.GetDateTime("FirstLoginTime"));
        Assert.True(int.IsPow2(plain.Length));
        // The plain length is a whole number of AES blocks, so padding adds one full block of 16
        // bytes.
        Assert.Equal(plain.Length + 16, file.Length);
        Assert.False(plain.AsSpan((int)stream.Position).ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void AFirstLaunchReadsBackTheRecordThatItWrote()
    {
        // The log texts here and below are compared word for word, so rewording a message in the
        // game breaks this test.
        const string sameVersion = "存档版本一致,版本号：Version19";
        using var game = TestGame.Start(Profile.NewPlayer);
        game.Restart();
        game.RestartHost();

        // Each log line is cut after its "]: " prefix. The limit of 2 keeps any later "]: " inside
        // the message.
        string[] said =
        [
            .. File.ReadLines(Path.Combine(game.DataFolder, "log", "log_20260311.txt"))
                .Select(line => line.Split("]: ", 2)[^1])
                .Where(IsAboutTheRecord),
        ];
        // Building a new record logs eleven steps. Each of the two restarts then logs only that
        // the versions agree, so nothing is built twice.
        string[] built = ["初始化V_0", .. new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }.Select(step => $"初始化V1_{step}")];
        Assert.Equal([.. built, sameVersion, sameVersion], said);
    }

    private static bool IsAboutTheRecord(string message) =>
        message.StartsWith("初始化V", StringComparison.Ordinal) || message.Contains("存档", StringComparison.Ordinal);

    [Theory]
    [MemberData(nameof(RecordClasses))]
    public void EveryVersionIsUpgradedWhateverTheVersionKeySays(Type recordClass)
    {
        // The stored version number may be missing, too low or too high for the file. The outcome
        // must be the same, so the upgrade cannot rely on it.
        foreach (int? key in new int?[] { null, 7, 10, 19 })
        {
            using var game = TestGame.Empty();
            // Every record class can be cast to that of version 0, so one loop can fill them all.
            var old = (Kerbside.Game.DataVersion0.SaveDataContent)Activator.CreateInstance(recordClass)!;
            old.InitDataContent();
            old.FirstLoginTime = new DateTime(2020, 2, 2);
            // Null for records that do not derive from version 10's. Those carry no progress here,
            // and the checks below expect 0 stars and speed level 0 from them.
            var progress = old as Kerbside.Game.DataVersion10.SaveDataContent;
            progress?.LevelDatas[1007].StarNums = 2;
            progress?.VehicleSaveDatas.GetValueOrDefault(Vehicles.Moon)?.SpeedLevel = 1;
            (old as Kerbside.Game.DataVersion15.SaveDataContent)?.VehicleSaveDatas[Vehicles.Moon].SpeedLevel = 1;
            File.WriteAllBytes(SaveDataManager.PATH_DATA, SaveDataManager.Encode(old));
            if (key != null)
            {
                SaveDataManager.RecordSaveDateVersion((SaveDataVersion)key);
            }

            // Reading Data loads the old file and upgrades it. After the restart the file must
            // already hold that same record in the newest class.
            string upgraded = Describe(Save.Data);
            game.RestartHost();

            Assert.Equal(19, Preferences.GetInt(SaveDataManager.SaveDataVersionKey));
            Assert.Equal(upgraded, Describe(Save.ReadDataTo<Kerbside.Game.DataVersion19.SaveDataContent>()));
            Assert.Equal(old.FirstLoginTime, Save.FirstLoginTime);
            Assert.Equal(progress == null ? 0 : 2, Save.GetAllStars());
            Assert.Equal(progress == null ? 0 : 1, Save.Data.VehicleSaveDatas[Vehicles.Moon].SpeedLevel);
            // The upgraded record has an entry for each level in the content, in the content's
            // order.
            Assert.Equal(ContentManager.Instance.DicLevelContents.Keys, Save.Data.LevelDatas.Keys);
            Assert.Equal(1, Save.UnlockColorNums(Vehicles.Moon));
        }
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndAPlayableRecordTakesItsPlace()
    {
        using var game = TestGame.Empty();
        Save.OwnVehicle(Vehicles.Demon);
        // This choice is stored outside the save file, as is the money. Losing the save loses the
        // Demon, so the default vehicle must fall back to the Gazelle, while the 700 remain.
        PreferenceTools.UsingVehicle = Vehicles.Demon;
        PreferenceTools.MoneyPlusOrMinus(700);
        string path = SaveDataManager.PATH_DATA;
        byte[] good = File.ReadAllBytes(path);
        byte[] flipped = [.. good];
        flipped[3000] ^= 4;
        // The cases are an empty file, a cut inside a 16-byte cipher block (1001), a cut between
        // two blocks (1024 = 64 × 16), one flipped bit, plain text, and two streams that encrypt
        // properly but name classes that do not belong there.
        byte[][] damaged =
        [
            [], good[..1001], good[..1024], flipped, "not a save"u8.ToArray(),
            Rewritten("DataVersion19.SaveDataContent", "System.Diagnostics.Process.XY"),
            Rewritten("DataVersion10.LevelData", "DataVersion10.EvilClass"),
        ];

        foreach (byte[] bytes in damaged)
        {
            game.RestartHost(() => File.WriteAllBytes(path, bytes));

            // Only entries from here on belong to this round; the log also holds those of earlier
            // rounds.
            int logged = game.Logged.Count;
            var error = Assert.Single(game.TakeErrors(() => Save.Build()));
            Assert.Equal(
                ["初始化V1_9", "存档版本一致,版本号：Version19"],
                game.Logged[logged..].Select(entry => entry.Message).Where(IsAboutTheRecord).TakeLast(2));
            Assert.True(Save.IsLevelUnlock(1001));
            Assert.Equal([Vehicles.Gazelle], Save.OwnVehicleList());
            Assert.Equal(Vehicles.Gazelle, GameConfig.DefaultNoLimitVehicle);
            Assert.Equal(1, Save.TotalUnlockInteriorSetNums());
            Assert.Equal(700, PreferenceTools.Money);
            Assert.Equal(bytes.Length == 0, error.Message.EndsWith(".damaged: The file is empty.", StringComparison.Ordinal));
        }

        // Each damaged file is kept under a name of its own, and the names sort in the order the
        // damage happened.
        Assert.Equal(damaged, Directory.GetFiles(game.DataFolder, "SAVE.dat.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void NoCorruptionOfTheStreamHangsTheReaderOrMakesItAllocateWildly()
    {
        using var game = TestGame.Empty();
        byte[] good = DatFileTools.Object2Bytes(Save.Data);
        // The stream ends in zero padding. Finding the last other byte keeps the changes within
        // the record itself, where they can matter.
        int length = good.AsSpan().LastIndexOfAnyExcept((byte)0);
        // The fixed seed repeats the same changes in every run, so a failure can be reproduced.
        var random = new Random(1);
        for (int attempt = 0; attempt < 400; attempt++)
        {
            byte[] bytes = [.. good];
            // Overwrites one to four bytes, starting early enough to stay below the last used
            // byte.
            random.NextBytes(bytes.AsSpan(random.Next(length - 4), random.Next(1, 5)));
            long allocated = GC.GetAllocatedBytesForCurrentThread();

            // Either outcome is right, so long as what is accepted can be saved again.
            BaseSaveDataContent? record = null;
            if (Record.Exception(() => record = DatFileTools.Bytes2Object(bytes)) == null)
            {
                DatFileTools.Object2Bytes(record!);
            }

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 50_000_000);
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheEarlierSaveWhole()
    {
        using var game = TestGame.Empty();
        Save.EnergyPlusOrMinus(3);
        // A directory under the temporary name makes the next save fail.
        string blocker = Directory.CreateDirectory(SaveDataManager.PATH_DATA + ".tmp").FullName;

        Assert.Single(game.TakeErrors(() => Save.EnergyPlusOrMinus(1)));
        Assert.Equal(4, Save.Energy);

        // The change to 4 was only in memory, so the restart brings back the 3 that was written.
        game.RestartHost(() => Directory.Delete(blocker));
        Assert.Equal(3, Save.Energy);
    }

    /// <summary>
    /// System.Text.Json skips fields unless told otherwise, and a difference in them would go
    /// unnoticed.
    /// </summary>
    private static string Describe(object record) =>
        JsonSerializer.Serialize(record, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>The current save with one class name swapped for another of the same length.</summary>
    private static byte[] Rewritten(string name, string replacement)
    {
        // Latin-1 maps each byte to one character and back, so everything but the name survives
        // the trip through a string. The equal length matters because the format stores a string's
        // length in front of it.
        var latin1 = System.Text.Encoding.Latin1;
        string stream = latin1.GetString(DatFileTools.Object2Bytes(Save.Data)).Replace(name, replacement);
        return AesEncryptTools.AesEncrypt(latin1.GetBytes(stream), SaveDataManager.AES_KEY, SaveDataManager.AES_IV);
    }
}
