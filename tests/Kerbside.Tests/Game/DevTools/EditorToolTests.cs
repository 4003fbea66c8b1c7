/*
 * Runs the editor helpers outside an editor, each test in an empty TestGame of its own. Components
 * are added to a node, their public fields are set as an inspector would set them, and their
 * button methods are called directly. Several tests call the same method first without its input
 * and then with it, so the order of calls inside a test matters. Errors that a tool logs instead
 * of throwing are collected with TakeErrors.
 */
namespace Kerbside.Tests;

public sealed class EditorToolTests
{
    [Fact]
    public void AReplacementStopsAfterItsCountOfLines()
    {
        using var game = TestGame.Empty();
        string path = Path.Combine(game.DataFolder, "Script.cs");
        File.WriteAllLines(path, ["x", "a a", "a"]);
        // Lines count from 1 here, so startIndex 2 is "a a". The count limits lines and not
        // matches: both letters on that line change and the third line stays.
        UtilsEditorTool.ReplaceCsScriptContext(path, "a", "b", startIndex: 2, count: 1);
        Assert.Equal(["x", "b b", "a"], File.ReadAllLines(path));
    }

    /// <summary>
    /// A press counts as both down and held, a drag as held alone, and Shift rules out both. The
    /// null type stands for no current event at all, which must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData(null, EventModifiers.None, false, false)]
    [InlineData(EventType.MouseDown, EventModifiers.None, true, true)]
    [InlineData(EventType.MouseDown, EventModifiers.Shift, false, false)]
    [InlineData(EventType.MouseDrag, EventModifiers.None, false, true)]
    [InlineData(EventType.MouseMove, EventModifiers.None, false, false)]
    [InlineData(EventType.KeyDown, EventModifiers.None, false, false)]
    public void MouseTestsWantABareMouseEvent(EventType? type, EventModifiers modifiers, bool isDown, bool isHeld)
    {
        using var game = TestGame.Empty();
        GuiEvent.Current = type == null ? null : new GuiEvent(type.Value, Modifiers: modifiers);
        Assert.Equal((isDown, isHeld), (UtilsEditorTool.GetMouseDown(0), UtilsEditorTool.GetMouse(0)));
        Assert.False(UtilsEditorTool.GetMouse(1) || UtilsEditorTool.GetKeyDown(Key.A));
    }

    [Fact]
    public void AFontIsImportedFromTheBottomUpAndSurvivesABadDescription()
    {
        // The bare char element has no attributes and is skipped without an error, whereas one
        // that has an id but lacks xadvance makes the import throw.
        const string description = """
            <font><common scaleW="128" scaleH="256"/>
            <chars><char/><char id="65" x="32" y="0" width="8" height="10" xoffset="1" yoffset="2" xadvance="9"/></chars></font>
            """;
        using var game = TestGame.Empty();
        var importer = new Node("Importer").Add(new CustomFontImportor { font = new BitmapFont() });
        // No text asset is set yet, so Export logs one error and returns.
        Assert.Single(game.TakeErrors(importer.Export));

        importer.textAsset = new TextAsset("Font", description);
        importer.Export();
        importer.textAsset = new TextAsset("Font", description.Replace("xadvance", "other"));
        Assert.Throws<InvalidDataException>(importer.Export);
        importer.textAsset = new TextAsset("Font", """<!DOCTYPE font [<!ENTITY e SYSTEM "settings.json">]><font>&e;</font>""");
        Assert.Throws<System.Xml.XmlException>(importer.Export);

        // The file measures y from the top and the font from the bottom, so the texture rect
        // starts at 256 - 0 - 10 = 246 of 256. In the same way the glyph's lower edge is -(2 + 10)
        // = -12.
        var expected = new BitmapCharacter(65, new Rect(0.25f, 246f / 256, 8f / 128, 10f / 256), new Rect(1, -12, 8, 10), 9);
        // The glyph from the one good import is still there after two failed ones, so a failing
        // Export must not clear the font first.
        Assert.Equal([expected], importer.font!.Characters);
    }

    [Fact]
    public void TheInspectorEditsOnlyItsOwnVersion()
    {
        using var game = TestGame.Empty();
        var inspector = new Node("Inspector").Add<SaveDataInspector>();
        inspector.ReadData();
        // The game's own save is not of the version this inspector edits. Reading it leaves the
        // level list empty, and writing back must then leave the real level data alone.
        inspector.CoverSaveData();
        Assert.EndsWith("：DataVersion19", inspector.SaveDataVersion);
        Assert.Empty(inspector.LevelSaveDatas);
        Assert.NotEmpty(SaveDataManager.Instance.Data.LevelDatas);

        var old = new Kerbside.Game.DataVersion15.SaveDataContent();
        old.InitDataContent();
        // A version 15 save is accepted, and CoverSaveData writes the changed field into this same
        // object.
        inspector.ReadData(old);
        inspector.YesterDayHadLogin = true;
        inspector.CoverSaveData();
        Assert.NotEmpty(inspector.LevelSaveDatas);
        Assert.True(old.LoginRecord.YesterdayHadLogin);
    }

    [Fact]
    public void TheFlyCameraGoesRoundItsWaypointsUntilTheyAreGone()
    {
        using var game = TestGame.Empty();
        var camera = new Node("Camera").Add<FlyCam>();
        var route = new Node("Route").With(new Node("Far") { Position = new Vector3(40, 0, 0) });
        route.Add<WaypointCam>();
        game.WaitUntil(() => camera.currentWaypoint == 1);
        // The index returns to 0 once the camera has come to the far waypoint at x = 40, hence the
        // range checked next.
        game.WaitUntil(() => camera.currentWaypoint == 0);
        Assert.InRange(camera.Node.Position.X, 30, 50);

        route.DestroyNow();
        var rest = camera.Node.Position;
        game.Step(5);
        Assert.Equal(rest, camera.Node.Position);
    }

    [Fact]
    public void TheReplacementToolNeedsATemplateAndDropsWhatIsGone()
    {
        using var game = TestGame.Empty();
        var tool = new Node("Tool").Add<ReplaceTransform>();
        var gone = new Node("Gone");
        // One destroyed node, one live node and one null: the list must cope with all three.
        tool.ReplaceList.AddRange(gone, tool.Node, null);
        gone.DestroyNow();
        // Without a template nothing can be replaced, so one error is logged.
        Assert.Single(game.TakeErrors(tool.Replace));

        tool.Template = new Template("Cone", () => new Node("Cone"));
        tool.Replace();
        Assert.Equal([tool.Node], tool.ReplaceList);
    }
}
